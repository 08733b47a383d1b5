/*
 * Shows how a level-up changes a character. The constructor hands five row presenters to the view,
 * Awake gives them placeholder values, and each Show reads the levels before and after and writes
 * the real ones. OK moves the result screen on and then hides the dialog.
 */
using LumoReversi.Match.Result;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Characters.LevelUp;

/// <summary>Compares the character's level and base status before and after the experience that is about to be saved.</summary>
public sealed class LevelUpDialogPresenter : DialogPresenterBase
{
    /// <summary>
    /// The order must match ParamIndex, because SetRow uses the enum value as the array index:
    /// Level is 0 and takes the "exp" row, Defense is 4 and takes the last.
    /// </summary>
    private readonly StatusParamChangePresenter[] _paramChangePresenters =
        [new("exp"), new("hp"), new("sp"), new("attack"), new("defense")];
    private readonly LevelUpDialogView _view;
    private PlayerCharacterStatus _playerCharacterStatus = null!;
    private ResultRewardTransition _resultRewardTransition = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;

    public LevelUpDialogPresenter() => _view = Add(new LevelUpDialogView(_paramChangePresenters));

    /// <summary>The lines of the dialog, from the top.</summary>
    public enum ParamIndex
    {
        Level,
        Hp,
        Sp,
        Attack,
        Defense,
    }

    [Inject]
    public void Construct(PlayerCharacterStatus status, ResultRewardTransition transition, CharacterSpriteCache sprites) =>
        (_playerCharacterStatus, _resultRewardTransition, _characterSpriteCache) = (status, transition, sprites);

    public override void Show()
    {
        base.Show();
        var (levelBefore, levelAfter) = (_playerCharacterStatus.GetLevel(), _playerCharacterStatus.GetAfterLevel());
        SetRow(ParamIndex.Level, "key_Lv", levelBefore, levelAfter);
        // Both levels need a status entry. If either is missing, only the level row is updated and
        // the other four keep what they showed before.
        if (_playerCharacterStatus.GetCharacterLvStatusData(levelBefore) is { } before
            && _playerCharacterStatus.GetCharacterLvStatusData(levelAfter) is { } after)
        {
            SetRow(ParamIndex.Hp, "key_StatusMaxHp", before.hp, after.hp);
            SetRow(ParamIndex.Sp, "key_StatusMaxSp", before.sp, after.sp);
            SetRow(ParamIndex.Attack, "key_Attack", before.attack, after.attack);
            SetRow(ParamIndex.Defense, "key_Defense", before.defense, after.defense);
        }

        _view.CharacterImage.Sprite = _characterSpriteCache.Load(_playerCharacterStatus.CharacterId);
    }

    protected override void Awake()
    {
        _view.OkButton.OnClick(() =>
        {
            // The transition is requested before the dialog hides itself.
            _resultRewardTransition.TransitionResultMenu();
            Hide();
        });
        // Zip pairs rows and names by position. These names and zeros stand only until SetRow
        // writes a translated name and real values.
        foreach (var (row, name) in _paramChangePresenters.Zip(["Level", "HP", "SP", "Attack", "Defense"]))
        {
            row.Initialize(name, 0, 0);
        }
    }

    private void SetRow(ParamIndex index, string term, int before, int after) =>
        _paramChangePresenters[(int)index].Initialize(Translations.Get(term), before, after);
}
