/*
 * Takes one character pick, stores its id in OnlineGameSettings and goes on to the matching
 * dialog. ShowAndHidePrevious enters SelfCharacter, which loads the portrait and shows the list;
 * OnPick stores the id and enters End, which opens the next dialog.
 */
using LumoReversi.Audio;
using LumoReversi.Online.Relay;
using LumoReversi.Progression.Characters.Lists;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Online.Lobby;

/// <summary>The choice of the character to play online; each opening takes one pick.</summary>
public sealed class OnlineCharacterSelectionPresenter : DialogPresenterBase
{
    private readonly OnlineCharacterSelectionView _view = new();
    private readonly OnlineCharacterListPresenter _characterListPresenter = new();
    private CharacterSpriteCache _characterSpriteCache = null!;
    private OnlineGameSettings _onlineGameSettings = null!;
    [Inject] private MatchingDialogPresenter _matchingDialogPresenter = null!;
    private State _state;

    public OnlineCharacterSelectionPresenter() => Add(_view, _characterListPresenter);

    /// <summary>How far the choice has come.</summary>
    public enum State
    {
        None,
        SelfCharacter,
        End,
    }

    [Inject]
    public void Construct(OnlineGameSettings onlineGameSettings, CharacterSpriteCache characterSpriteCache) =>
        (_onlineGameSettings, _characterSpriteCache) = (onlineGameSettings, characterSpriteCache);

    public override void ShowAndHidePrevious(DialogPresenterBase? previous)
    {
        // Makes the choice ready again: after an earlier pick the state is still End, in which
        // OnPick ignores whatever is picked.
        ChangeState(State.SelfCharacter);
        base.ShowAndHidePrevious(previous);
    }

    public void ChangeState(State next)
    {
        // An undefined value such as (State)3 throws before the assignment, so the old state
        // stays. None is accepted but opens nothing.
        _state = Enum.IsDefined(next) ? next : throw new ArgumentOutOfRangeException(nameof(next), next, null);
        if (next == State.SelfCharacter)
        {
            // The portrait starts from the character in the save data, not from the last online
            // pick in SelfCharacterId.
            var currentCharacterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
            _view.Showcase.Portrait.Sprite = _characterSpriteCache.Load(currentCharacterId);
            _characterListPresenter.Show(isShowStageProgress: false);
        }
        else if (next == State.End)
        {
            _matchingDialogPresenter.ShowAndHidePrevious(this);
        }
    }

    protected override void Awake()
    {
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, HideAndShowPrevious);
        _characterListPresenter.OnOkButtonObservable.Subscribe(pick => OnPick(pick.CharacterId)).AddTo(this);
    }

    private void OnPick(int characterId)
    {
        // ChangeState(State.End) below shuts this gate, so of two picks in a row only the first is
        // stored.
        if (_state == State.SelfCharacter)
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            Log.Info($"キャラクター選択完了 : {characterId}");
            // Must come before the change of state, which opens the matching dialog: that dialog
            // reads this id for its portrait when it is enabled.
            _onlineGameSettings.SelfCharacterId = characterId;
            ChangeState(State.End);
        }
    }
}
