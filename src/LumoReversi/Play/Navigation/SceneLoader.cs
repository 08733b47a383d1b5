namespace LumoReversi.Play.Navigation;

/// <summary>Loads a scene of the quiz folder as the only scene; nothing in this game asks it to.</summary>
public sealed class SceneLoader
{
    private const string scenePath = "Quiz/Scenes/";

    public void LoadScene(string sceneName) => SceneManager.Current.Load(scenePath + sceneName);
}
