/*
 * Hides a scene change behind a black curtain. LoadLevel starts TransScene without waiting for it,
 * and that fades the curtain in, loads the scene and fades it out. The object has to outlive the
 * load for the second fade to run, so Awake keeps the current Instance across scenes and destroys
 * any other.
 */
namespace LumoReversi.Leftovers.Behaviours;

/// <summary>Changes the scene behind a fade to black and back.</summary>
public sealed class FadeSceneManager : SceneSingleton<FadeSceneManager>
{
    private readonly Panel _curtain = new Panel { Surface = Surface.Flat(Color.Black), Size = Canvas.Size, Alpha = 0 }.Hidden();

    public FadeSceneManager()
    {
        Layer = int.MaxValue;
        Add(_curtain);
    }

    public bool IsFading => _curtain.IsActive;

    public float FadeAlpha => _curtain.Alpha;

    /// <summary>Each of the two fades takes <paramref name="interval"/> seconds.</summary>
    public void LoadLevel(string scene, float interval)
    {
        Log.Info($"LoadLevel scene={scene}");
        TransScene(scene, interval).Forget();
    }

    protected override void Awake()
    {
        if (this == Instance)
        {
            KeepAcrossScenes();
        }
        else
        {
            DestroyObject();
        }
    }

    private async Task TransScene(string scene, float interval)
    {
        // IsFading is true from here until the last line, the load included.
        _curtain.SetActive(true);
        await Tween.Run(interval, Ease.Linear, progress => _curtain.Alpha = progress, Lifetime);
        SceneManager.Current.Load(scene);
        await Tween.Run(interval, Ease.Linear, progress => _curtain.Alpha = 1 - progress, Lifetime);
        _curtain.SetActive(false);
    }
}
