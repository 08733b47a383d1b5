namespace LumoReversi.Play.Navigation;

/// <summary>Keeps itself and its children across scene loads.</summary>
public sealed class DontDestroy : SceneObject
{
    protected override void Awake() => KeepAcrossScenes();
}
