namespace LumoReversi.Testing.Fakes;

/// <summary>A sound device that lists what it played. A clip that does not loop lasts a tenth of a second.</summary>
public sealed class FakeSpeaker(TimeProvider time) : IAudioDevice
{
    private static readonly TimeSpan ClipLength = TimeSpan.FromSeconds(0.1);

    private readonly Dictionary<AudioSource, long> _startedAt = [];

    /// <summary>The names of all clips started so far, in order.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The looping source that is heard now.</summary>
    public AudioSource? MusicSource => _startedAt.Keys.FirstOrDefault(source => source is { Loop: true, IsPaused: false });

    public string? Music => MusicSource?.Clip?.Name;

    public void Play(AudioSource source, AudioClip clip)
    {
        _startedAt[source] = time.GetTimestamp();
        Played.Add(clip.Name);
    }

    public void Stop(AudioSource source) => _startedAt.Remove(source);

    public bool IsBusy(AudioSource source) =>
        _startedAt.TryGetValue(source, out var start) && (source.Loop || time.GetElapsedTime(start).Duration() < ClipLength);
}
