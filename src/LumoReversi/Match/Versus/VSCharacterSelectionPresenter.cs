/*
 * Runs the choice of characters as a small state machine: first player, second player, then on to
 * the settings dialog. Picks from the character list are stored in the shared VSGameSettings, and
 * ChangeState updates the caption and the face-off to match. The back button undoes one step, or
 * leaves the dialog when the first player is choosing.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Lists;
using LumoReversi.UI;

namespace LumoReversi.Match.Versus;

/// <summary>Lets the first player and then the second choose among the owned characters; both may take the same one.</summary>
public sealed class VSCharacterSelectionPresenter : DialogPresenterBase
{
    private readonly VSCharacterSelectionView _view = new();
    private readonly EnCharacterListPresenter _characterListPresenter = new(new CharacterDetailDialogPresenter());
    private VSGameSettings _vsGameSettings = null!;
    [Inject] private VSGameSettingsDialogPresenter _vsGameSettingsDialogPresenter = null!;
    private State _state;

    public VSCharacterSelectionPresenter() => Add(_view, _characterListPresenter);

    /// <summary>Who is choosing.</summary>
    public enum State
    {
        None,
        Character1P,
        Character2P,
        End,
    }

    [Inject]
    public void Construct(VSGameSettings vsGameSettings) => _vsGameSettings = vsGameSettings;

    /// <summary>
    /// Opening the dialog this way starts again with the first player, whatever state it was left
    /// in.
    /// </summary>
    public override void ShowAndHidePrevious(DialogPresenterBase? previous)
    {
        base.ShowAndHidePrevious(previous);
        ChangeState(State.Character1P);
        CharacterSaveDataManager.Instance.LoadCharacters(out var characters);
        var currentCharacterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        _characterListPresenter.Show(isShowStageProgress: false, currentCharacterId, characters);
    }

    /// <summary>
    /// An undefined value throws before _state is changed. None is accepted but leaves the view
    /// alone, and picks and the back button then do nothing.
    /// </summary>
    public void ChangeState(State state)
    {
        _state = Enum.IsDefined(state) ? state : throw new ArgumentOutOfRangeException(nameof(state), state, null);
        switch (state)
        {
            case State.Character1P:
                _view.CaptionText.Value = Translations.Get("key_1pSelectCharacter");
                _view.FaceOff.Show(null, null);
                break;
            case State.Character2P:
                _view.CaptionText.Value = Translations.Get("key_2pSelectCharacter");
                // Reads the first player's pick from the settings, so it must be stored before
                // this state is entered.
                _view.FaceOff.Show(_vsGameSettings.CharcaterId1P, null);
                break;
            case State.End:
                Hide();
                _vsGameSettingsDialogPresenter.Show();
                break;
        }
    }

    protected override void Awake()
    {
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, OnBackButton);
        // The subscription is tied to this presenter, so it ends along with it.
        _characterListPresenter.OnCharacterDetailDialogOkButtonObservable.Subscribe(pick => OnPick(pick.CharacterId)).AddTo(this);
    }

    /// <summary>
    /// The same list serves both players, and _state alone decides whose pick it is. The ID is
    /// stored before the state changes, because the next view or dialog reads it. In None and End a
    /// pick is ignored.
    /// </summary>
    private void OnPick(int characterId)
    {
        if (_state == State.Character1P)
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            _vsGameSettings.SetCharacterId1P(characterId);
            ChangeState(State.Character2P);
        }
        else if (_state == State.Character2P)
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            _vsGameSettings.SetCharacterId2P(characterId);
            ChangeState(State.End);
        }
    }

    private void OnBackButton()
    {
        if (_state == State.Character1P)
        {
            HideAndShowPrevious();
        }
        else if (_state == State.Character2P)
        {
            // The first player's stored pick is not cleared, only shown as open again; the next
            // pick replaces it.
            ChangeState(State.Character1P);
        }
    }
}
