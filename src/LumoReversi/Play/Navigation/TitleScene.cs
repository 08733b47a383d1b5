namespace LumoReversi.Play.Navigation;

/// <summary>The root of the title and of every menu; it is hidden during a match and under the scenes laid over it.</summary>
public sealed class TitleScene : SceneObject
{
    private readonly SceneObject _backgroundImage;
    private readonly SceneObject _lightObject;

    /// <param name="backgroundImage">The picture behind the title.</param>
    /// <param name="lightObject">The lights that drift over it.</param>
    public TitleScene(SceneObject backgroundImage, SceneObject lightObject)
    {
        (_backgroundImage, _lightObject) = (backgroundImage, lightObject);
        Add(_backgroundImage, _lightObject);
    }

    [Inject]
    public void Construct(LumoSceneManager sceneManager) => sceneManager.Initialize(this);

    public void Show() => base.SetActive(true);

    public void Hide() => base.SetActive(false);

    /// <summary>Switches only the scenery, and leaves the menus as they are.</summary>
    public new void SetActive(bool active)
    {
        _backgroundImage.SetActive(active);
        _lightObject.SetActive(active);
    }
}
