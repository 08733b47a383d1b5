/*
 * Checks music, sound effects, saved volumes and the shipped audio files through the phone's
 * simulated speaker. The singleton SoundManager is used once a phone exists, and what it does is
 * read back from that phone's speaker and log.
 */
using LumoReversi.Audio;
using LumoReversi.Audio.Settings;

namespace LumoReversi.Tests.Audio;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_same_music_stays_paused_while_another_starts_at_once()
    {
        using var phone = Phone.NewInstall();
        var sound = SoundManager.Instance;

        sound.Suspend();
        sound.PlayBGM(SoundConstants.BGM_Title, loop: true);
        Assert.Null(phone.Speaker.Music);

        // Another track starts although nothing has resumed the sound. The missing one after it is
        // merely logged and leaves this one playing.
        sound.PlayBGM(SoundConstants.BGM_Game, loop: true);
        sound.PlayBGM("missing", loop: true);
        Assert.Equal(SoundConstants.BGM_Game, phone.Speaker.Music);
        Assert.Contains("missing not found", phone.Log.Lines);
    }

    [Fact]
    public void The_eleventh_effect_at_once_is_dropped_and_idle_channels_are_reused()
    {
        using var phone = Phone.Blank();

        // Each burst asks for eleven effects and adds ten, so the count is 10 and then 20. The
        // second wait for a burst matters: without the second that passes in between, the channels
        // would still be busy.
        for (var burst = 1; burst <= 2; burst++)
        {
            for (var i = 0; i < 11; i++)
            {
                SoundManager.Instance.PlaySE(SoundConstants.SE_TapUnit);
            }

            Assert.Equal(10 * burst, phone.Speaker.Played.Count);
            phone.Wait(1);
        }
    }

    /// <summary>
    /// Minus 20 decibels is an amplitude of 10^(-20/20) = 0.1, while the slider stands at 0.75, so
    /// the two use different scales. Values beyond either end are held at 0 or 1, and NaN gives the
    /// same result as -20.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0.1f, 0.75f)]
    [InlineData(60f, 1f, 1f)]
    [InlineData(-500f, 0f, 0f)]
    [InlineData(float.PositiveInfinity, 1f, 1f)]
    [InlineData(float.NaN, 0.1f, 0.75f)]
    public void A_saved_volume_is_heard_and_shown_within_the_sliders_range(float decibels, float volume, float slider)
    {
        using var phone = Phone.AtHome();
        SoundSettingsSaveDataManager.Instance.SaveSoundSetting(decibels, decibels);
        // The saved values are to be picked up at start-up, so the game is started again before
        // anything is measured.
        phone.Restart();

        Assert.Equal(volume, phone.Speaker.MusicSource!.Volume, 0.001f);
        phone.Tap("Start", "Support", "Sound settings");
        var view = phone.Find<SoundSettingView>();
        Assert.Equal((slider, slider), (view.BgmSlider.Value, view.SeSlider.Value));
    }

    [Fact]
    public void Every_named_sound_ships()
    {
        using var phone = Phone.Blank();
        var shipped = Assets.LoadAudioClips("Audio/BGM").Concat(Assets.LoadAudioClips("Audio/SE")).Select(clip => clip.Name);

        // Reads the constants by reflection, so a new one is covered without a change here. Each
        // public field must be a constant string, or reading it throws.
        Assert.Empty(typeof(SoundConstants).GetFields().Select(name => (string)name.GetRawConstantValue()!).Except(shipped));
    }
}
