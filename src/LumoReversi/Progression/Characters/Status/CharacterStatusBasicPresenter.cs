/*
 * Fills four lines from a PlayerCharacterStatus that must already be initialised for the
 * character. Show writes plain values into the line presenters, so later changes to the save
 * appear only after another Show.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Status;

/// <summary>The status panel's name, level and experience.</summary>
public sealed class CharacterStatusBasicPresenter : PresenterBase
{
    /// <summary>
    /// Row uses the enum's value as an index here, so the order must match BasicParamIndex.
    /// </summary>
    private readonly CharacterStatusParamPresenter[] _paramPresenters =
    [
        new("character", "key_StatusName"),
        new("star", "key_Lv"),
        new("exp", "key_StatusExp"),
        new("trophy", "key_StatusNextExp"),
    ];

    public CharacterStatusBasicPresenter() => Add(Stack.Column(0, [.. _paramPresenters]));

    /// <summary>The lines of the column, from the top.</summary>
    public enum BasicParamIndex
    {
        Name,
        Level,
        Exp,
        NextRequredExp,
    }

    public void Show(PlayerCharacterStatus status)
    {
        Row(BasicParamIndex.Name).SetValue(CharacterHelper.GetCharacterName(status.CharacterId));
        Row(BasicParamIndex.Level).SetValue(status.GetLevel());
        Row(BasicParamIndex.Exp).SetValue(status.GetExp());
        // Reads 0 once the level has reached the maximum.
        Row(BasicParamIndex.NextRequredExp).SetValue(status.GetNextRequireExp());
    }

    private CharacterStatusParamPresenter Row(BasicParamIndex index) => _paramPresenters[(int)index];
}
