/*
 * Plays clips on one music source and on effect sources that are created on demand, up to MaxSE. A
 * request looks its name up in a dictionary filled at construction; music then replaces the clip
 * on BgmSource, while an effect takes an idle source or a new one. The results tell whether the
 * clip exists, not whether it was started.
 */
namespace LumoReversi.Audio;

/// <summary>One music channel and a pool of effect channels, playing the shipped clips by name.</summary>
public sealed class SoundChannels : SceneObject
{
    public const int MaxSE = 10;

    private readonly List<AudioSource> _seSources = [];
    private readonly Dictionary<string, AudioClip> _bgmDict = ByName(Assets.LoadAudioClips("Audio/BGM"));
    private readonly Dictionary<string, AudioClip> _seDict = ByName(Assets.LoadAudioClips("Audio/SE"));
    private AudioMixerGroup? _seGroup;

    public SoundChannels() => BgmSource = Add(new AudioSource());

    public AudioSource BgmSource { get; }

    public void Route(AudioMixerGroup? bgmGroup, AudioMixerGroup? seGroup)
    {
        (BgmSource.Output, _seGroup) = (bgmGroup, seGroup);
        _seSources.ForEach(source => source.Output = seGroup);
    }

    /// <summary>False when there is no such clip. The clip that is already on plays on undisturbed.</summary>
    public bool TryPlayBGM(string name, bool loop)
    {
        if (_bgmDict.TryGetValue(name, out var clip) && BgmSource.Clip != clip)
        {
            Play(BgmSource, clip, loop);
        }

        return clip is not null;
    }

    /// <summary>False when there is no such clip.</summary>
    public bool TryPlaySE(string name, bool loop)
    {
        // With all ten channels busy, a known clip is dropped and the result is still true.
        if (_seDict.TryGetValue(name, out var clip) && FindIdleChannel() is { } source)
        {
            Play(source, clip, loop);
        }

        return clip is not null;
    }

    public void StopBGM()
    {
        BgmSource.Stop();
        // TryPlayBGM skips a clip that is still set, so without this a stopped track could not be
        // started again.
        BgmSource.Clip = null;
    }

    public void StopSE() => _seSources.ForEach(source => source.Stop());

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first keeps one clip per name.
    /// </summary>
    private static Dictionary<string, AudioClip> ByName(List<AudioClip> clips) =>
        clips.DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);

    private static void Play(AudioSource source, AudioClip clip, bool loop)
    {
        (source.Clip, source.Loop) = (clip, loop);
        source.Play();
    }

    private AudioSource? FindIdleChannel()
    {
        if (_seSources.Find(source => !source.IsPlaying) is { } idle)
        {
            return idle;
        }

        if (_seSources.Count >= MaxSE)
        {
            Log.Info("SE AudioSource is full");
            return null;
        }

        // Route reaches only the sources that exist when it runs, so a later one takes the group
        // that it kept.
        _seSources.Add(Add(new AudioSource { Output = _seGroup }));
        return _seSources[^1];
    }
}
