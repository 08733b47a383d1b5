/*
 * Times the search for a random opponent and leaves it when a match is ready or the time is up.
 * Show(string) starts the clock, and Update shows the elapsed time and checks the limit and the
 * connection. A ready notice opens the game; a time-out leaves the room and opens the time-out
 * dialog.
 */
using LumoReversi.Match.Screen;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Notices;
using LumoReversi.UI;

namespace LumoReversi.Online.Lobby.RandomMatch;

/// <summary>Waits until the server finds an opponent, the time runs out or the connection is lost.</summary>
public sealed class WaitRandomMatchingDialogPresenter : DialogPresenterBase
{
    private readonly WaitRandomMatchingDialogView _view = new();
    private SevensClient _matchingClient = null!;
    private TestClient _testClient = null!;
    [Inject] private OfflineGamePresenter _onlineGamePresenter = null!;
    [Inject] private TimeoutRandomMatchingDialogPresenter _timeoutRandomMatchingDialogPresenter = null!;
    [Inject] private ErrorDialogPresenter _errorDialogPresenter = null!;
    private long _startedAt;

    public WaitRandomMatchingDialogPresenter() => Add(_view);

    [Inject]
    public void Constructor(SevensClient matchingClient, TestClient testClient) =>
        (_matchingClient, _testClient) = (matchingClient, testClient);

    public void Show(string content)
    {
        _view.LoadingIndicator.Show("通信中...");
        _view.ContentText.Value = content;
        // Taken before Show(), or the first Update could measure from an earlier search and time
        // out at once.
        _startedAt = Clock.Provider.GetTimestamp();
        Show();
    }

    /// <summary>
    /// The subscription outlives a single search, so IsActive drops a notice that arrives after the
    /// dialog was hidden, for instance by a time-out.
    /// </summary>
    protected override void Awake() =>
        _matchingClient.OnNotifyReadyRandomMatch.Where(_ => IsActive).Subscribe(_ => OnMatchFound()).AddTo(this);

    protected override void Update()
    {
        var milliseconds = (long)Clock.Provider.GetElapsedTime(_startedAt).TotalMilliseconds;
        _view.LoadingIndicator.UpdateElapsedTime(milliseconds);
        if (milliseconds >= GameConstants.RandomMatchTimeoutTime)
        {
            _testClient.RequestLeaveMatchingRoom();
            // Hands over the dialog before this one, so that OK leads back to the choice of
            // matching and not to a search that has ended.
            _timeoutRandomMatchingDialogPresenter.ShowAndHidePrevious(PreviousDialog);
            Hide();
        }

        if (!_testClient.IsConnectionEstablish())
        {
            _errorDialogPresenter.ShowConnectionLost();
        }
    }

    private void OnMatchFound()
    {
        Hide();
        _onlineGamePresenter.Show();
    }
}
