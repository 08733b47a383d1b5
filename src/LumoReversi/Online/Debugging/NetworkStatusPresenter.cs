/*
 * Writes the environment's name once at the start, then polls the client's state every three
 * seconds and shows it as text. Awake leaves the overlay active only in debug mode.
 */
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Online.Debugging;

/// <summary>A debug overlay that names the environment and the state of the connection.</summary>
public sealed class NetworkStatusPresenter : Widget
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(3);

    private readonly NetworkStatusView _view = new();
    private NetworkConfig _networkConfig = null!;
    private TestClient _testClient = null!;

    public NetworkStatusPresenter() => Add(_view);

    [Inject]
    public void Construct(NetworkConfig networkConfig, TestClient testClient) =>
        (_networkConfig, _testClient) = (networkConfig, testClient);

    protected override void Awake() => SetActive(MemoryConstants.IsDebugMode);

    protected override void Start()
    {
        _view.RemoteHostName.Value = _networkConfig.environment.ToString();
        // The first tick comes at once, not after one interval. Ticks that find no socket manager
        // are skipped, so the status stays blank until there is one.
        Observable.Timer(TimeSpan.Zero, RefreshInterval)
            .Where(_ => _testClient.JankenOnlineSocketManager is not null)
            .Subscribe(_ => _view.NetworkStatus.Value = _testClient.GetState().ToString())
            .AddTo(this);
    }
}
