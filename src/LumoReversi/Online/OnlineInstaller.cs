using Autofac;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Connection;
using LumoReversi.Online.Debugging;
using LumoReversi.Online.Lobby;
using LumoReversi.Online.Lobby.RandomMatch;
using LumoReversi.Online.Lobby.Rooms;
using LumoReversi.Online.Menu;
using LumoReversi.Online.Notices;
using LumoReversi.Online.Rating;
using LumoReversi.Online.Relay;
using LumoReversi.UI;

namespace LumoReversi.Online;

/// <summary>What online play brings into the home scene: the connection's services, the lobby and its notices.</summary>
public static class OnlineInstaller
{
    /// <summary>The services that live as long as the application.</summary>
    public static void InstallProjectBindings(ContainerBuilder builder) =>
        // A new connection for whoever asks; it is closed with the asker's scene.
        builder.Register<IRelayConnection>(_ => new SocketIOConnection(TimeProvider.System));

    /// <summary>The services of the home scene.</summary>
    public static void InstallBindings(ContainerBuilder builder)
    {
        NetworkConfigInstaller.InstallBindings(builder);
        builder.Single<TestClient>();
        builder.Single<MemoryClient>();
        builder.Single<ReversiClient>();
        builder.Single<SevensClient>();
        builder.Single<GorvoReversiClient>();
        builder.Single<LumoReversiClient>();
        builder.Single<ErrorHandling>();
        builder.Single<OnlineGameSettings>();
        builder.Single<OnlineCharacters>();
        builder.Single<MemoryNetworkSettings>();
        builder.Single<MemoryRandom>();
        builder.Single<LumoReversiProtocolHandler>();
        builder.Single<CalcMemoryResult>();
        builder.Single<MemoryOnlineSaveExecutor>();
    }

    /// <summary>The game-mode menu and the lobby.</summary>
    public static SceneObject[] Menus() =>
    [
        new SelectionGameModeDialogPresenter().Hidden(),
        new OnlineCharacterSelectionPresenter().Hidden(),
        new MatchingDialogPresenter().Hidden(),
        new CreateRoomDialogPresenter().Hidden(),
        new EnterRoomDialogPresenter().Hidden(),
        new WaitRandomMatchingDialogPresenter().Hidden(),
        new TimeoutRandomMatchingDialogPresenter().Hidden(),
    ];

    public static SceneObject[] Notices() => [new NetworkNotices { Layer = Layers.Dialog }];

    public static SceneObject[] DebugAids() => [new NetworkStatusPresenter(), new DebugClient()];
}
