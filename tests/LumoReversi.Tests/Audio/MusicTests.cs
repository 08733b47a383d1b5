/*
 * Covers the music library, the fallback for a saved track that no longer exists, and the title
 * shown when a stage begins. Each test drives a simulated phone and reads the result from its
 * texts, speaker or screens.
 */
using LumoReversi.Audio;
using LumoReversi.Audio.Music;

namespace LumoReversi.Tests.Audio;

public sealed class MusicTests
{
    [Fact]
    public void The_library_lists_the_owned_records_and_then_the_default_track()
    {
        using var phone = Phone.AtHome();
        phone.GiveItems(204, 101, 201);

        Assert.Equal([5, 2, 1], new BGMRepository().GetBGMList().Select(track => track.bgmId));
    }

    [Fact]
    public void A_saved_track_without_a_row_is_unselected_and_gives_way_to_the_default()
    {
        // The replaced table holds track 1 alone, so the saved track 2 has no row to match.
        var options = new PhoneOptions { Resources = { ["Master/bgm_master.csv"] = "bgm_id,file_name\n1,match_theme" } };
        using var phone = Phone.AtHome(options);
        BGMSaveDataManager.Instance.SaveCurrentBGM(2);

        phone.Tap("Game", "Two players", "Tiwen", "OK", "Tiwen", "OK", "Change");
        Assert.Contains("Select", phone.Texts);
        Assert.DoesNotContain("Selected", phone.Texts);
        phone.Tap("Back", "OK");

        // The failed lookup logs an error on the way to the default track, and the test demands it
        // as part of the outcome.
        phone.Log.ExpectError("bgmData is null");
        Assert.Equal(SoundConstants.BGM_Game, phone.Speaker.Music);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stage_announces_its_track_until_a_touch_or_for_five_seconds(bool isTouched)
    {
        using var phone = Phone.AtHome();
        phone.StartStage(1);
        phone.Wait(4);
        Assert.True(phone.IsShowing<BGMTitlePresenter>());

        if (isTouched)
        {
            phone.TapAt(Vector2.Zero);
        }
        else
        {
            // Together with the four seconds above this makes 5.1, just past the limit; the
            // touched case gets no further waiting, so there the tap must close the title.
            phone.Wait(1.1);
        }

        Assert.False(phone.IsShowing<BGMTitlePresenter>());
    }
}
