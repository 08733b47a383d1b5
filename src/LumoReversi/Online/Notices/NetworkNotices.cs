using LumoReversi.Match.Flow;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Relay;
using static LumoReversi.Online.Notices.ErrorDialogPresenter;

namespace LumoReversi.Online.Notices;

/// <summary>Turns a lost connection, a lost opponent and maintenance into their dialogs, wherever the player is.</summary>
public sealed class NetworkNotices : Widget
{
    private readonly ErrorDialogPresenter _errorDialogPresenter = new ErrorDialogPresenter().Hidden();
    private readonly MaintenanceDialogPresenter _maintenanceDialogPresenter = new MaintenanceDialogPresenter().Hidden();
    private TestClient _testClient = null!;
    private GameSetChecker _gameSetChecker = null!;
    private LumoReversiProtocolHandler _protocolHandler = null!;

    // The error lies on top: when a server under maintenance goes down, its OK is the way home.
    public NetworkNotices() => Add(_maintenanceDialogPresenter, _errorDialogPresenter);

    [Inject]
    public void Construct(TestClient testClient, GameSetChecker gameSetChecker, LumoReversiProtocolHandler protocolHandler) =>
        (_testClient, _gameSetChecker, _protocolHandler) = (testClient, gameSetChecker, protocolHandler);

    protected override void Awake()
    {
        _testClient.OnNotifyDisconnect.Subscribe(_ => OnDisconnect()).AddTo(this);
        _testClient.OnNotifyRemovePlayerFromRoom.Subscribe(_ => OnOpponentLeft()).AddTo(this);
        _testClient.OnNotifyMaintenance.Subscribe(OnMaintenance).AddTo(this);
        _protocolHandler.OnCalledOff.Subscribe(_ => OnCalledOff()).AddTo(this);
    }

    private void OnDisconnect() => BreakOff(ErrorType.DisconnectMy, "サーバーと切断しました").Forget();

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
