namespace LumoReversi.Services.Support;

/// <summary>Builds the support screen, which is loaded in place of the home scene.</summary>
public static class SupportScene
{
    public static IEnumerable<SceneObject> Build() => [new SupportScenePresenter()];
}
