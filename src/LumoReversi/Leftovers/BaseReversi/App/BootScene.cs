namespace LumoReversi.Leftovers.BaseReversi.App;

/// <summary>Goes straight on to the plain reversi's title.</summary>
public sealed class BootScene : SceneObject
{
    protected override void Start() => SceneManager.Current.Load("Reversi/Scenes/Title");
}
