using LumoReversi.Audio;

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

        sound.PlayBGM(SoundConstants.BGM_Game, loop: true);
        sound.PlayBGM("missing", loop: true);
        Assert.Equal(SoundConstants.BGM_Game, phone.Speaker.Music);
        Assert.Contains("missing not found", phone.Log.Lines);
    }

    [Fact]
    public void The_eleventh_effect_at_once_is_dropped_and_idle_channels_are_reused()
    {
        using var phone = Phone.Blank();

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

    [Fact]
    public void Every_named_sound_ships()
    {
        using var phone = Phone.Blank();
        var shipped = Assets.LoadAudioClips("Audio/BGM").Concat(Assets.LoadAudioClips("Audio/SE")).Select(clip => clip.Name);

        Assert.Empty(typeof(SoundConstants).GetFields().Select(name => (string)name.GetRawConstantValue()!).Except(shipped));
    }
}
