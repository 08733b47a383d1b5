using LumoReversi.Match.Flow;
using LumoReversi.Match.Screen;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Modes;
using static LumoReversi.Online.Notices.ErrorDialogPresenter;

namespace LumoReversi.Online.Notices;

/// <summary>Turns a lost connection, a lost opponent and maintenance into their dialogs, wherever the player is.</summary>
public sealed class NetworkNotices : Widget
{
    private readonly ErrorDialogPresenter _errorDialogPresenter = new ErrorDialogPresenter().Hidden();
    private readonly MaintenanceDialogPresenter _maintenanceDialogPresenter = new MaintenanceDialogPresenter().Hidden();
    private readonly SilentOpponentDialogPresenter _silentOpponentDialogPresenter = new SilentOpponentDialogPresenter().Hidden();
    private TestClient _testClient = null!;
    private GameSetChecker _gameSetChecker = null!;
    private LumoReversiProtocolHandler _protocolHandler = null!;
    [Inject] private OfflineGamePresenter _matchScreen = null!;
    private ErrorHandling _errorHandling = null!;
    private double _opponentSilentSeconds;

    // The error lies on top: when a server under maintenance goes down, its OK is the way home.
    public NetworkNotices() => Add(_maintenanceDialogPresenter, _silentOpponentDialogPresenter, _errorDialogPresenter);

    /// <summary>
    /// How long the opponent may leave this phone waiting before the player is offered a way out: more than twice a
    /// slow player's two-minute think on a slow line, so that nobody who plays is taken for silent, and the relay charges
    /// no honest thinker for the other's leaving. A skill or a turn that is still being shown here does not count.
    /// </summary>
    public static TimeSpan OpponentPatience { get; } = TimeSpan.FromMinutes(5);

    private bool IsWaitingForOpponent =>
        ReversiGameSettings.Instance.IsOnline
        && _matchScreen.IsActive
        && _protocolHandler.IsWaitingForOpponent
        && !_gameSetChecker.IsGameSet();

    [Inject]
    public void Construct(
        TestClient testClient,
        GameSetChecker gameSetChecker,
        LumoReversiProtocolHandler protocolHandler,
        ErrorHandling errorHandling) =>
        (_testClient, _gameSetChecker, _protocolHandler, _errorHandling) =
        (testClient, gameSetChecker, protocolHandler, errorHandling);

    protected override void Awake()
    {
        _silentOpponentDialogPresenter.OnWaitOn.Subscribe(_ => _opponentSilentSeconds = 0).AddTo(this);
        _silentOpponentDialogPresenter.OnLeave.Subscribe(_ => LeaveSilentOpponent()).AddTo(this);
        _testClient.OnNotifyDisconnect.Subscribe(_ => OnDisconnect()).AddTo(this);
        _testClient.OnNotifyRemovePlayerFromRoom.Subscribe(OnPlayerRemoved).AddTo(this);
        _testClient.OnNotifyMaintenance.Subscribe(OnMaintenance).AddTo(this);
        _protocolHandler.OnCalledOff.Subscribe(_ => OnCalledOff()).AddTo(this);
    }

    protected override void Update()
    {
        _opponentSilentSeconds = IsWaitingForOpponent ? _opponentSilentSeconds + Clock.DeltaTime : 0;
        if (_opponentSilentSeconds == 0 || _errorDialogPresenter.IsActive)
        {
            // The opponent has acted after all, or something worse has happened.
            if (_silentOpponentDialogPresenter.IsActive)
            {
                _silentOpponentDialogPresenter.Hide();
            }
        }
        else if (_opponentSilentSeconds >= OpponentPatience.TotalSeconds && !_silentOpponentDialogPresenter.IsActive)
        {
            Log.Info($"The opponent has not answered for {_opponentSilentSeconds:F0} s.");
            _silentOpponentDialogPresenter.Show();
        }
    }

    // The opponent may have acted in the very frame of the tap, and then there is nothing to leave for. Leaving the room
    // tells the opponent at once; the home scene starts afresh and saves nothing, as after a lost connection.
    private void LeaveSilentOpponent()
    {
        if (IsWaitingForOpponent)
        {
            Log.Info("Left an opponent that did not answer.");
            _testClient.RequestLeaveMatchingRoom();
            _errorHandling.FatalError();
        }
    }

    private void OnDisconnect() => BreakOff(ErrorType.DisconnectMy, "サーバーと切断しました").Forget();

    // A room that ended with nobody else in it had no opponent to lose: the room's own dialog says so.
    private void OnPlayerRemoved(TestClient.DisconnectPlayerInfo removed)
    {
        if (!_testClient.IsOwnRemoval(removed))
        {
            OnOpponentLeft();
        }
    }

    private void OnOpponentLeft()
    {
        _testClient.RequestLeaveMatchingRoom();
        Log.Info("ShowErrorDialog");
        BreakOff(ErrorType.DisconnectOtherPlayer, "対戦相手が切断しました").Forget();
    }

    // Leaving the room tells the opponent at once, and stops whatever else it would send.
    private void OnCalledOff()
    {
        _testClient.RequestLeaveMatchingRoom();
        _errorDialogPresenter.Show(ErrorType.DisconnectOtherPlayer, Translations.Get("key_OpponentCalledOff"));
    }

    // The last move may still be in the queue, and a finished match must not lose its result.
    private async Task BreakOff(ErrorType type, string text)
    {
        await Delay.Until(() => !_protocolHandler.IsCatchingUp, Lifetime);
        if (!_gameSetChecker.IsGameSet())
        {
            _errorDialogPresenter.ShowFixedText(type, text);
        }
    }

    private void OnMaintenance(TestClient.MaintenanceData maintenance)
    {
        Log.Info("ShowMaintenanceDialog");
        _maintenanceDialogPresenter.Show(maintenance);
    }
}
