namespace LumoReversi.Audio;

/// <summary>A sound service that lives with one scene and treats an unknown clip as an error; no scene holds one.</summary>
public sealed class SoundPlayer : SceneObject
{
    private readonly SoundChannels _channels = new();

    public SoundPlayer() => Add(_channels);

    public void PlayBGM(string bgmName, bool loop)
    {
        if (!_channels.TryPlayBGM(bgmName, loop))
        {
            throw new ArgumentException($"{bgmName} not found", nameof(bgmName));
        }
    }

    public void PlaySE(string seName, bool loop = false)
    {
        if (!_channels.TryPlaySE(seName, loop))
        {
            throw new ArgumentException($"{seName} not found", nameof(seName));
        }
    }

    public void StopBGM() => _channels.StopBGM();

    public void StopSE() => _channels.StopSE();

    /// <summary>Its music plays on through a suspension.</summary>
    public void Suspend()
    {
    }

    /// <inheritdoc cref="Suspend"/>
    public void Resume()
    {
    }
}
