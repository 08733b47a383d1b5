namespace LumoReversi.Engine.Audio;

/// <summary>Makes sources heard. While it plays one, it follows that source's volume, loop and pause.</summary>
public interface IAudioDevice
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);

    /// <summary>Whether the source's clip was started and has neither ended nor been stopped.</summary>
    bool IsBusy(AudioSource source);
}
