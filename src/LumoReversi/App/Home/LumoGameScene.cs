using LumoReversi.App.Navigation;

namespace LumoReversi.App.Home;

/// <summary>The root of the home scene: it wakes first, prepares the services and drives those that need a frame.</summary>
public sealed class LumoGameScene : SceneObject
{
    private MasterLoader _masterLoader = null!;
    private UpdateSystemManager _updateSystemManager = null!;
    private TitleScene _titleScene = null!;

    [Inject]
    public void Constrcut(
        MasterLoader masterLoader,
        UpdateSystemManager updateSystemManager)
    {
        _masterLoader = masterLoader;
        _updateSystemManager = updateSystemManager;
    }

    [Inject]
    public void Link(TitleScene titleScene)
    {
        _titleScene = titleScene;
    }

    protected override void Awake()
    {
        _masterLoader.Load();
        _titleScene.Show();
    }

    protected override void Start()
    {
        _updateSystemManager.Initialize();
    }

    protected override void Update()
    {
        _updateSystemManager.Update();
    }

    protected override void OnApplicationPause(bool pause)
    {
        Log.Info($"OnApplicationPause | pause={pause}");
    }
}
