using LumoReversi.Play.Modes;

namespace LumoReversi.Leftovers.Gomoku;

/// <summary>The root of the settings scene, which starts from the default match settings.</summary>
public sealed class GameSettingsScene : SceneObject
{
    protected override void Awake() => ReversiGameSettings.Instance.Initialize();
}
