namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>Builds the debug scene of the relay server's rooms; it runs on the home scene's services.</summary>
public static class DebugRoomsScene
{
    public static IEnumerable<SceneObject> Build() => [new DebugScenePresenter()];
}
