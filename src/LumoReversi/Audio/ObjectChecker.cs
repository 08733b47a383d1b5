namespace LumoReversi.Audio;

/// <summary>Makes sure at start-up that there is a sound manager.</summary>
public sealed class ObjectChecker : SceneObject
{
    protected override void Awake()
    {
        if (SceneManager.Current.FindAll<SoundManager>().Any())
        {
            Log.Info("SoundManager already exists in the scene.");
            return;
        }

        new SoundManager().KeepAcrossScenes();
        Log.Info("SoundManager was created.");
    }
}
