/*
 * Puts the room list on its page and wires the two buttons, one to the relay client's request and
 * one to the home scene. `Construct` must run before `Awake`, which binds a method of the client.
 */
using LumoReversi.Online.Clients;
using LumoReversi.Play.Navigation;

namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>The debug scene that asks the relay server about its rooms.</summary>
public sealed class DebugScenePresenter : Widget
{
    private readonly DebugSceneView _view = new();
    private MemoryClient _memoryClient = null!;

    public DebugScenePresenter() => Add(_view, new RoomListPresenter());

    [Inject]
    public void Construct(MemoryClient memoryClient) => _memoryClient = memoryClient;

    protected override void Awake()
    {
        _view.RequestRoomInfoButton.OnClick(_memoryClient.RequestRoomInfo);
        _view.ReturnButton.OnClick(() => SceneManager.Current.Load(SceneNames.Home));
    }
}
