/*
 * Shows the room id that the server answers with and waits for the room to be ready, which starts
 * the game. Expiry, a lost connection or a confirmed discard lead back to the menu instead. One
 * notice dialog carries the question and the messages, and _isRoomLost decides what its OK button
 * does. Show clears that flag and the old id for each new room.
 */
using LumoReversi.Audio;
using LumoReversi.Match.Screen;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Menu;
using LumoReversi.Online.Notices;
using LumoReversi.UI;
using static LumoReversi.Online.Notices.JankenOnlineNoticeDialogPresenter;

namespace LumoReversi.Online.Lobby.Rooms;

/// <summary>Shows the id of the player's own room and waits in it until a friend joins.</summary>
public sealed class CreateRoomDialogPresenter : PresenterBase
{
    private readonly CreateRoomDialogView _view = new();
    private readonly JankenOnlineNoticeDialogPresenter _notice = new JankenOnlineNoticeDialogPresenter().Hidden();
    private SevensClient _sevensClient = null!;
    private TestClient _testClient = null!;
    [Inject] private OfflineGamePresenter _onlineGamePresenter = null!;
    [Inject] private SelectionGameModeDialogPresenter _selectionGameModeDialogPresenter = null!;
    /// <summary>
    /// True once the room has expired or the connection is lost. OK then returns to the menu; while
    /// it is false, as after copying the id, OK only closes the notice.
    /// </summary>
    private bool _isRoomLost;

    public CreateRoomDialogPresenter() => Add(_view, _notice);

    [Inject]
    public void Construct(SevensClient sevensClient, TestClient testClient) =>
        (_sevensClient, _testClient) = (sevensClient, testClient);

    public override void Show()
    {
        (_view.RoomIdText.Value, _isRoomLost) = ("", false);
        base.Show();
    }

    public override void Hide()
    {
        // Closed along with the page, or a discard question still open when the friend joins would
        // be there at the next opening.
        _notice.Hide();
        base.Hide();
    }

    protected override void Awake()
    {
        // The answer's password is what the player sees as the room id; a null one leaves the text
        // empty.
        _sevensClient.OnResponseCreateRoom.Subscribe(room => _view.RoomIdText.Value = room.password ?? "").AddTo(this);
        _sevensClient.OnNotifyReadyPasswordMatch.Where(_ => IsActive).Subscribe(OnRoomReady).AddTo(this);
        _testClient.OnNotifyRemovePlayerFromRoom.Where(IsOwnRoomEnded).Subscribe(_ => OnRoomExpired()).AddTo(this);
        // Only asks. The room is given up in DiscardRoom, after a Yes.
        _view.BackButton.OnClick(SoundConstants.SE_BackButton, () => Notify(NoticeType.YesNo, "ルームを破棄しますか"));
        _view.CopyRoomIdButton.OnClick(SoundConstants.SE_TapStart, CopyRoomId);
        _notice.OnYesObservable.Subscribe(_ => DiscardRoom()).AddTo(this);
        _notice.OnNoObservable.Subscribe(_ => _notice.Hide()).AddTo(this);
        _notice.OnOkObservable.Subscribe(_ => OnNoticeRead()).AddTo(this);
    }

    protected override void Update()
    {
        if (!_sevensClient.IsConnectionEstablish())
        {
            // Set before the notice is shown, so that its OK leads to the menu through
            // OnNoticeRead.
            _isRoomLost = true;
            Notify(NoticeType.OK, "key_DisconnectMy");
        }
    }

    // The server ends a room that nobody has entered within its lifetime.
    private bool IsOwnRoomEnded(TestClient.DisconnectPlayerInfo removed) => IsActive && _testClient.IsOwnRemoval(removed);

    private void OnRoomExpired()
    {
        _isRoomLost = true;
        Notify(NoticeType.OK, "key_RoomExpired");
    }

    private void Notify(NoticeType type, string term) => _notice.Show(type, Translations.Get(term), isErrorDialog: false);

    private void CopyRoomId()
    {
        Application.Current.Device.Clipboard = _view.RoomIdText.Value;
        Notify(NoticeType.OK, "key_CopyRoomId");
    }

    private void OnNoticeRead()
    {
        _notice.Hide();
        if (_isRoomLost)
        {
            ReturnToMenu();
        }
    }

    /// <summary>
    /// Hiding follows right after the request, so a removal reported later fails the IsActive test
    /// in IsOwnRoomEnded and is not announced as an expiry.
    /// </summary>
    private void DiscardRoom()
    {
        _testClient.RequestLeaveMatchingRoom();
        ReturnToMenu();
    }

    private void ReturnToMenu()
    {
        Hide();
        _selectionGameModeDialogPresenter.Show();
    }

    private void OnRoomReady(SevensClient.NotifyRoomGameParams room)
    {
        // These four values go only into the log; GameStart below takes none of them.
        var (first, second, third, fourth) = (room.Param(0), room.Param(1), room.Param(2), room.Param(3));
        Log.Info($"NotifyReadyPasswordMatch param1={first}, param2={second}, param3={third}, param4={fourth}");
        Hide();
        _sevensClient.GameStart();
        _onlineGamePresenter.Show();
    }
}
