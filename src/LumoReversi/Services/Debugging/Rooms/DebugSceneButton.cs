using LumoReversi.Play.Navigation;

namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>The way to the debug scene of the online rooms.</summary>
public sealed class DebugSceneButton : Widget
{
    public DebugSceneButton() => Add(DebugKit.Button("Rooms")).OnClick(() => SceneManager.Current.Load(SceneNames.DebugRooms));
}
