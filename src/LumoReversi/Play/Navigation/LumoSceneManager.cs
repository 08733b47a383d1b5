namespace LumoReversi.Play.Navigation;

/// <summary>Moves the player between the home scene's menus and the screens that are scenes of their own, laid over it.</summary>
public sealed class LumoSceneManager
{
    private TitleScene? _titleScene;

    /// <summary>The places that the player can be sent to.</summary>
    public enum Scene
    {
        Title,
        Character,
        Shop,
        Game,
        Equipment,
        RaidBossCharacter,
    }

    /// <summary>The last scene that finished loading.</summary>
    public Scene CurrentScene { get; private set; }

    public void Initialize(TitleScene titleScene) => _titleScene = titleScene;

    public async Task Load(Scene scene)
    {
        if (scene == Scene.Title)
        {
            _titleScene?.Show();
        }
        else if (NameOf(scene) is { } name)
        {
            if (scene == Scene.Character && SceneManager.Current.IsLoaded(name))
            {
                await SceneManager.Current.Unload(name);
            }

            await SceneManager.Current.LoadAdditive(name);
            _titleScene?.Hide();
        }

        CurrentScene = scene;
    }

    public void Unload(Scene scene)
    {
        if (scene == Scene.Title)
        {
            _titleScene?.Hide();
        }
        else if (NameOf(scene) is { } name)
        {
            SceneManager.Current.Unload(name).Forget();
        }
    }

    public void BackToTitle()
    {
        Unload(CurrentScene);
        Load(Scene.Title).Forget();
    }

    // The title and the match are parts of the home scene and have no name.
    private static string? NameOf(Scene scene) => scene switch
    {
        Scene.Title or Scene.Game => null,
        Scene.Character => SceneNames.Character,
        Scene.Shop => SceneNames.Shop,
        Scene.Equipment => SceneNames.Equipment,
        Scene.RaidBossCharacter => SceneNames.RaidBossCharacter,
        _ => throw new ArgumentOutOfRangeException(nameof(scene)),
    };
}
