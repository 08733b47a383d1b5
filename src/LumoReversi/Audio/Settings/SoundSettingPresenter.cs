/*
 * Connects two sliders to the mixer's decibel parameters. Start places the sliders from the mixer,
 * each move writes straight back to it, and closing saves what the mixer then holds. The mixer is
 * looked up through the sound manager at each use and may be null.
 */
using LumoReversi.UI;

namespace LumoReversi.Audio.Settings;

/// <summary>The two volume sliders: heard at once, saved when the dialog closes.</summary>
public sealed class SoundSettingPresenter : PresenterBase
{
    private const float DecibelRange = -AudioMixer.SilentDecibels;
    private const double SampleIntervalSeconds = 0.15;

    private readonly SoundSettingView _view = new();
    private double _nextSampleTime;

    public SoundSettingPresenter() => Add(_view);

    private static AudioMixer? Mixer => SoundManager.Instance.audioMixer;

    protected override void Awake()
    {
        _view.CloseButton.OnClick(SoundConstants.SEName_Cancel, Close);
        _view.BgmSlider.OnValueChanged.Subscribe(value => SetVolume(SoundManager.BGMVolumeKey, value)).AddTo(this);
        _view.SeSlider.OnValueChanged.Subscribe(value => SetVolume(SoundManager.SEVolumeKey, value)).AddTo(this);
        // Subscribed after the volume change, so the sample sounds at the new volume.
        _view.SeSlider.OnValueChanged.Subscribe(_ => PlaySample()).AddTo(this);
    }

    protected override void Start()
    {
        if (Mixer is not { } mixer)
        {
            SoundManager.Instance.audioMixer = Assets.LoadAudioMixer(SoundManager.MixerPath);
            return;
        }

        // The inverse of SetVolume: 0 dB gives 1, and SilentDecibels gives 0.
        _view.BgmSlider.Value = (mixer.GetFloat(SoundManager.BGMVolumeKey) + DecibelRange) / DecibelRange;
        _view.SeSlider.Value = (mixer.GetFloat(SoundManager.SEVolumeKey) + DecibelRange) / DecibelRange;
    }

    private static void SetVolume(string parameter, float sliderValue)
    {
        // Linear in decibels: 1 gives 0 dB, 0.5 gives half of SilentDecibels, and 0 gives
        // SilentDecibels itself.
        Mixer?.SetFloat(parameter, (sliderValue * DecibelRange) - DecibelRange);
        Log.Info($"{parameter}: {sliderValue}");
    }

    // Unlike the music, the effects have nothing playing to judge their volume by.
    private void PlaySample()
    {
        // Values set from code stay silent, as the slider is not pressed then. A drag plays at
        // intervals: after a sample at 2.00 s, the next waits until 2.15 s.
        if (_view.SeSlider.IsPressed && Clock.Elapsed >= _nextSampleTime)
        {
            _nextSampleTime = Clock.Elapsed + SampleIntervalSeconds;
            SoundManager.Instance.PlaySE(SoundConstants.SE_PutStone);
        }
    }

    private void Close()
    {
        Hide();
        if (Mixer is { } mixer)
        {
            // Stores decibels, not slider positions.
            SoundSettingsSaveDataManager.Instance.SaveSoundSetting(
                mixer.GetFloat(SoundManager.BGMVolumeKey), mixer.GetFloat(SoundManager.SEVolumeKey));
        }
    }
}
