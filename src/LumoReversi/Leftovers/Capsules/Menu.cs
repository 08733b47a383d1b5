namespace LumoReversi.Leftovers.Capsules;

/// <summary>Moves between the scenes of the capsule-toy game.</summary>
public sealed class Menu(string play, string deck, string collection, string shop, string menu) : SceneObject
{
    /// <summary>The scene that is being loaded in the background.</summary>
    public string? SceneLoading { get; private set; }

    public void LoadGame() => SceneManager.Current.Load(play);

    public void LoadDeck() => SceneManager.Current.Load(deck);

    public void ReturnToMenu() => SceneManager.Current.Load(menu);

    public void LoadCollection() => LoadInBackground(collection);

    public void LoadShop() => LoadInBackground(shop);

    public void QuitGame()
    {
        Log.Info("GAME EXITED");
        Application.Current.RequestQuit();
    }

    // A load is done by the end of the frame and takes this menu with it, so there is no progress to watch.
    private void LoadInBackground(string scene)
    {
        SceneLoading = scene;
        SceneManager.Current.Load(scene);
    }
}
