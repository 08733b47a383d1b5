/*
 * Shows the four strength figures of a character's present level with the equipment's effects
 * added. Show needs an initialised PlayerCharacterStatus and asks it once for the whole set, so
 * the four lines come from the same calculation.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>The status panel's HP, SP, attack and defence.</summary>
public sealed class CharacterStatusParamsPresenter : PresenterBase
{
    /// <summary>
    /// The order must match ParamIndex, whose values are the indexes into this array.
    /// </summary>
    private readonly CharacterStatusParamPresenter[] _paramPresenters =
        [new("hp", "key_StatusMaxHp"), new("sp", "key_StatusMaxSp"), new("attack", "key_Attack"), new("defense", "key_Defense")];

    public CharacterStatusParamsPresenter() => Add(Stack.Column(0, [.. _paramPresenters]));

    /// <summary>The lines of the column, from the top.</summary>
    public enum ParamIndex
    {
        MaxHp,
        MaxSp,
        Attack,
        Defense,
    }

    public void Show(PlayerCharacterStatus status)
    {
        if (status.GetCharacterLvStatusDataApplyEffect() is not { } applied)
        {
            Log.Error($"CharacterLvStatusData is null. characterId:{status.CharacterId}");
            // Without a status row for the level, the lines keep what they showed before.
            return;
        }

        Row(ParamIndex.MaxHp).SetValue(applied.hp);
        Row(ParamIndex.MaxSp).SetValue(applied.sp);
        Row(ParamIndex.Attack).SetValue(applied.attack);
        Row(ParamIndex.Defense).SetValue(applied.defense);
    }

    private CharacterStatusParamPresenter Row(ParamIndex index) => _paramPresenters[(int)index];
}
