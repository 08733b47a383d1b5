using LumoReversi.Online.Connection;

namespace LumoReversi.Online.Clients;

/// <summary>Starts the connection together with the two clients that a Reversi match needs.</summary>
public sealed class GorvoReversiClient(
    TestClient testClient,
    NetworkConfigLoader networkConfigLoader,
    MemoryClient memoryClient,
    ReversiClient reversiClient)
{
    /// <summary>False when the connection was started before, so that every event keeps its one handler.</summary>
    public bool Initialize()
    {
        if (!testClient.Initialize(networkConfigLoader.CreateClientConfig()))
        {
            return false;
        }

        memoryClient.Initialize();
        reversiClient.Initialize();
        testClient.OnNotifyMaintenance.Subscribe(_ => Log.Info("ShowMaintenanceDialog"));
        testClient.OnNotifyRemovePlayerFromRoom.Subscribe(_ =>
        {
            testClient.RequestLeaveMatchingRoom();
            Log.Info("ShowErrorDialog");
        });
        return true;
    }

    public bool IsConnectionEstablish() => testClient.IsConnectionEstablish();

    public void RequestAddNewPlayer() => reversiClient.RequestReversiAddNewPlayer();
}
