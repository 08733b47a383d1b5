/*
 * Shows the configured environment and the connection's state in a row of two texts, active only
 * in debug mode. Start writes the environment once and then polls TestClient on a timer, since the
 * state is read and not announced here. DebugClient stands apart from the overlay and just exposes
 * the injected TestClient as a property.
 */
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using LumoReversi.Services.Debugging;
using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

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
        // Fires at once and then every three seconds, so the shown state can lag by that long.
        // Ticks without a socket manager are dropped before GetState is called, and the last text
        // stays.
        Observable.Timer(TimeSpan.Zero, RefreshInterval)
            .Where(_ => _testClient.JankenOnlineSocketManager is not null)
            .Subscribe(_ => _view.NetworkStatus.Value = _testClient.GetState().ToString())
            .AddTo(this);
    }
}

/// <summary>Two words along the top edge.</summary>
public sealed class NetworkStatusView : View
{
    public NetworkStatusView() => Add(Kit.Row(RemoteHostName, NetworkStatus).At(0, 620));

    public Text NetworkStatus { get; } = Kit.Text("", Theme.Small.Outlined(), 200);

    public Text RemoteHostName { get; } = Kit.Text("", Theme.Small.Outlined(), 200);
}

/// <summary>Keeps the connection's owner within a debugger's reach from the scene.</summary>
public sealed class DebugClient : SceneObject
{
    /// <summary>
    /// Null until injection has called Construct.
    /// </summary>
    public TestClient? TestClient { get; private set; }

    [Inject]
    public void Construct(TestClient testClient) => TestClient = testClient;
}
