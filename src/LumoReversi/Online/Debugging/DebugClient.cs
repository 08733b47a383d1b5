using LumoReversi.Online.Clients;

namespace LumoReversi.Online.Debugging;

/// <summary>Keeps the connection's owner within a debugger's reach from the scene.</summary>
public sealed class DebugClient : SceneObject
{
    public TestClient? TestClient { get; private set; }

    [Inject]
    public void Construct(TestClient testClient) => TestClient = testClient;
}
