/*
 * Routes four buttons to other dialogs through LeaveBy, which hides this one before it opens the
 * next. Creating a room and matching at random also send a request through SevensClient, and the
 * dialog they open waits for the server's answer.
 */
using LumoReversi.Audio;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Lobby.RandomMatch;
using LumoReversi.Online.Lobby.Rooms;
using LumoReversi.Online.Menu;
using LumoReversi.Online.Relay;
using LumoReversi.UI;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Online.Lobby;

/// <summary>The choice of how to meet an opponent: in a room of one's own, in a friend's, or at random.</summary>
public sealed class MatchingDialogPresenter : DialogPresenterBase
{
    private readonly MatchingDialogView _view = new();
    private SevensClient _sevensClient = null!;
    private OnlineGameSettings _onlineGameSettings = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;
    [Inject] private CreateRoomDialogPresenter _createRoomDialogPresenter = null!;
    [Inject] private EnterRoomDialogPresenter _enterRoomDialogPresenter = null!;
    [Inject] private WaitRandomMatchingDialogPresenter _waitRandomMatchingDialogPresenter = null!;
    [Inject] private SelectionGameModeDialogPresenter _selectionGameModeDialogPresenter = null!;

    public MatchingDialogPresenter() => Add(_view);

    [Inject]
    public void Construct(SevensClient sevensClient, OnlineGameSettings onlineGameSettings, CharacterSpriteCache sprites) =>
        (_sevensClient, _onlineGameSettings, _characterSpriteCache) = (sevensClient, onlineGameSettings, sprites);

    /// <summary>
    /// A method group such as _enterRoomDialogPresenter.Show binds its target here, so injection
    /// must be done before Awake.
    /// </summary>
    protected override void Awake()
    {
        LeaveBy(_view.CreateRoomButton, SoundConstants.SE_TapStart, CreateRoom);
        LeaveBy(_view.EnterRoomButton, SoundConstants.SE_TapStart, _enterRoomDialogPresenter.Show);
        LeaveBy(_view.RandomMatchingButton, SoundConstants.SE_TapStart, MatchAtRandom);
        LeaveBy(_view.BackButton, SoundConstants.SE_BackButton, _selectionGameModeDialogPresenter.Show);
    }

    /// <summary>
    /// Loaded at each enabling and not once in Awake, as OnlineCharacterSelectionPresenter may have
    /// stored another character since.
    /// </summary>
    protected override void OnEnable() =>
        _view.CharacterImage.Sprite = _characterSpriteCache.Load(_onlineGameSettings.SelfCharacterId);

    private void LeaveBy(Button button, string sound, Action openNext) => button.OnClick(sound, () =>
    {
        Hide();
        openNext();
    });

    /// <summary>
    /// The room's id is not known yet. It comes with OnResponseCreateRoom, which the dialog opened
    /// here listens to.
    /// </summary>
    private void CreateRoom()
    {
        _sevensClient.RequestCreateMatchingRoom(_onlineGameSettings.SelfCharacterId, 0, 0, 0);
        _createRoomDialogPresenter.Show();
    }

    private void MatchAtRandom()
    {
        _sevensClient.RequestRandomMatching(GameConstants.MatchingRuleId);
        _waitRandomMatchingDialogPresenter.Show(Translations.Get("key_WaitRandomMatchText"));
        // LeaveBy has already hidden this dialog, so it is named here as the one to return to. The
        // waiting dialog hands it on to the time-out dialog, whose OK button leads back here.
        _waitRandomMatchingDialogPresenter.SetPreviousDialog(this);
    }
}
