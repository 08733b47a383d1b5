/*
 * Puts named playback and the saved volumes behind one object that is kept across scenes. Play
 * calls go to the SoundChannels it owns, and a name that is not found only logs a warning.
 * Loudness is set on the mixer instead of the sources, so the constructor loads the mixer and
 * routes the channels before Start applies the saved volumes through Load.
 */
namespace LumoReversi.Audio;

/// <summary>The game's music and sound effects, at the volumes the player chose.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    /// <summary>
    /// Each key names both a mixer group, for routing, and the mixer's float parameter, for the
    /// volume.
    /// </summary>
    public const string BGMVolumeKey = "BGMVolume";
    public const string SEVolumeKey = "SEVolume";
    public const string MixerPath = "Audio/MasterAudioMixer";

    private readonly SoundChannels _channels = new();

    public SoundManager()
    {
        Add(_channels);
        audioMixer = Assets.LoadAudioMixer(MixerPath);
    }

    public AudioMixer? audioMixer
    {
        get;
        set
        {
            field = value;
            // Without a mixer both groups become null, and Load then sets nothing.
            _channels.Route(value?.Group(BGMVolumeKey), value?.Group(SEVolumeKey));
        }
    }

    public void PlayBGM(string name, bool loop)
    {
        Log.Info($"PlayBGM name={name}");
        WarnUnless(_channels.TryPlayBGM(name, loop), name);
    }

    public void StopBGM() => _channels.StopBGM();

    /// <summary>
    /// Pauses the music only; effects that are playing are left alone.
    /// </summary>
    public void Suspend() => _channels.BgmSource.Pause();

    public void Resume() => _channels.BgmSource.UnPause();

    public void PlaySE(string name, bool loop = false) => WarnUnless(_channels.TryPlaySE(name, loop), name);

    public void StopSE() => _channels.StopSE();

    /// <summary>Applies the saved volumes, within the sliders' range.</summary>
    public void Load()
    {
        SoundSettingsSaveDataManager.Instance.LoadSoundSetting(out var bgmVolume, out var seVolume);
        // The value is limited first: 6 becomes 0, and NaN becomes DefaultVolume.
        audioMixer?.SetFloat(BGMVolumeKey, WithinRange(bgmVolume));
        audioMixer?.SetFloat(SEVolumeKey, WithinRange(seVolume));
    }

    protected override void Awake() => KeepAcrossScenes();

    protected override void Start() => Load();

    // An edited preferences file could ask for a gain far above full scale, which would blast the speakers.
    private static float WithinRange(float decibels) =>
        float.IsNaN(decibels) ? GameConstants.DefaultVolume : Math.Clamp(decibels, AudioMixer.SilentDecibels, 0);

    private static void WarnUnless(bool wasFound, string name)
    {
        if (!wasFound)
        {
            Log.Warning($"{name} not found");
        }
    }
}
