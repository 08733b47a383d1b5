namespace LumoReversi.Play.Navigation;

/// <summary>
/// Base of the entry objects of the scenes that are laid over the home scene: they retry tables that failed to load.
/// </summary>
public abstract class OverlayScene : SceneObject
{
    private MasterLoader _masterLoader = null!;

    /// <summary>These scenes need no preparation before they are loaded.</summary>
    public static void Boot()
    {
    }

    [Inject]
    public void Construct(MasterLoader masterLoader) => _masterLoader = masterLoader;

    protected override void Awake() => _masterLoader.Load();
}
