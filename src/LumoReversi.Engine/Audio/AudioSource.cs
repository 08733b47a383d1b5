namespace LumoReversi.Engine.Audio;

/// <summary>A sound file, known by its name.</summary>
public sealed record AudioClip(string Name, string FilePath);

/// <summary>A channel that plays one clip at a time through a mixer group.</summary>
public sealed class AudioSource : SceneObject
{
    private readonly IAudioDevice _device = Application.Current.Platform.Audio;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public AudioMixerGroup? Output { get; set; }

    /// <summary>The linear gain that the mixer group asks for.</summary>
    public float Volume => Output?.Volume ?? 1;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => !IsPaused && _device.IsBusy(this);

    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _device.Play(this, Clip);
        }
    }

    public void Stop()
    {
        IsPaused = false;
        _device.Stop(this);
    }

    public void Pause() => IsPaused = true;

    public void UnPause() => IsPaused = false;

    protected override void OnDestroy() => Stop();
}
