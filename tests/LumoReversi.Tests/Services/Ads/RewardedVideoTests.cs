/*
 * Plays rewarded videos on a simulated phone and compares the diamonds, life points and daily
 * count that come out. Each test starts at the home menu, taps its way to an offer and then either
 * lets the phone's own ad screen run or binds a FakeAdNetwork that can fail to load, fail to open
 * or pay on demand. Balances and the watch count are read from static members, not from the phone,
 * so a test creates its phone first.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Life.Bar;
using LumoReversi.Services.Ads.Local;
using LumoReversi.Services.Ads.Offer;

namespace LumoReversi.Tests.Services.Ads;

public sealed class RewardedVideoTests
{
    private const LifeType Type = LifeType.MusicFes;

    private static int Diamonds => CurrencySaveDataManager.Instance.GetDiamond();

    /// <summary>
    /// One second short of the full length pays nothing and counts nothing; five seconds past it
    /// pays one diamond and counts one video.
    /// </summary>
    [Theory]
    [InlineData(VideoAdScreen.Seconds - 1, 0)]
    [InlineData(VideoAdScreen.Seconds + 5, 1)]
    public void A_video_silences_the_music_and_pays_only_when_watched_to_its_end(int seconds, int paid)
    {
        using var phone = Phone.AtHome();
        phone.Tap("Shop", "Free diamond", "Watch", "Yes");
        Assert.Null(phone.Speaker.Music);

        phone.Wait(seconds);
        phone.Tap("Close ad");

        Assert.Equal((paid, paid), (Diamonds, VideoAllowance.WatchedToday));
        Assert.Equal(SoundConstants.BGM_Title, phone.Speaker.Music);
    }

    [Fact]
    public void Each_video_pays_only_the_screen_that_showed_it_and_all_share_the_daily_limit()
    {
        using var phone = Phone.AtHome();
        ShowLifeBar(phone, LifeType.RaidBoss, y: 300);
        ShowLifeBar(phone, Type, y: 100);

        phone.Tap("Recover");
        phone.WatchVideo();
        phone.Tap("OK", "Shop", "Free diamond");
        phone.WatchVideo();

        var lives = phone.Get<LifeManager>();
        // One tuple holds all three balances, so a video that also paid another waiting screen
        // would show: the life video must add no diamond, and the diamond video no life.
        Assert.Equal((3, 2, 1), (lives.GetPoint(LifeType.RaidBoss), lives.GetPoint(Type), Diamonds));
        phone.Tap("Free diamond");
        // Two videos use up the day. The button then looks disabled but still takes a tap, because
        // the tap opens the dialog that gives the reason, with OK as its only answer.
        Assert.True(phone.Button("Watch") is { LooksDisabled: true, IsTappable: true });
        phone.Tap("Watch");
        Assert.True(phone.Sees("Watched today: 2/2") && phone.CanTap("OK") && !phone.CanTap("Yes"));
    }

    [Fact]
    public void A_reward_beyond_the_daily_limit_is_refused()
    {
        var network = new FakeAdNetwork();
        using var phone = Phone.AtHome(new() { ReplaceBindings = network.Bind });
        phone.Tap("Shop", "Free diamond", "Watch", "Yes");
        // The count reaches the limit while the video is already open, so the offer can no longer
        // stop it and only the check made at payment can refuse.
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(2);

        phone.Do(network.OpenAd!.Rewarded);
        phone.Step();

        phone.Log.ExpectError("視聴回数制限を超えています");
        Assert.Equal((0, 2), (Diamonds, VideoAllowance.WatchedToday));
    }

    [Theory]
    [InlineData("Recover")]
    [InlineData("Shop", "Free diamond")]
    public void A_video_that_fails_to_open_says_so_and_the_music_resumes(params string[] wayToOffer)
    {
        using var phone = Phone.AtHome(new() { ReplaceBindings = new FakeAdNetwork { FailsToOpen = true }.Bind });
        ShowLifeBar(phone, Type, y: 100);

        phone.Tap([.. wayToOffer, "Watch", "Yes"]);

        phone.Log.ExpectError("Rewarded ad failed to open");
        Assert.True(phone.Sees("could not be played") && phone.CanTap("OK"));
        Assert.Equal(SoundConstants.BGM_Title, phone.Speaker.Music);
        Assert.Equal(0, VideoAllowance.WatchedToday);
    }

    [Fact]
    public void Without_a_video_the_offer_waits()
    {
        using var phone = Phone.AtHome(new() { ReplaceBindings = new FakeAdNetwork { FailsToLoad = true }.Bind });

        phone.Tap("Shop", "Free diamond");

        phone.Log.ExpectError("failed to load an ad with error : no fill");
        Assert.True(phone.Sees("Waiting for a video") && !phone.CanTap("Watch"));
    }

    [Theory]
    [InlineData(0.5, 2)]
    [InlineData(1.5, 0)]
    [InlineData(-48, 2)]
    public void The_videos_come_back_on_a_later_local_date(double hoursAway, int watched)
    {
        // 14:00 UTC on 31 December is 23:00 at +9 hours. Half an hour on is still the same local
        // date and keeps the count of 2; an hour and a half on is 00:30 on 1 January and clears
        // it; 48 hours back is an earlier date and clears nothing.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");
        var anHourBeforeNewYear = new DateTimeOffset(2027, 12, 31, 14, 0, 0, TimeSpan.Zero);
        using var phone = Phone.AtHome(new() { Now = anHourBeforeNewYear, TimeZone = zone });
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(2);
        phone.JumpClock(TimeSpan.FromHours(hoursAway));
        // Moving the clock does not reset the count by itself; that waits until the player leaves
        // the game and comes back.
        Assert.Equal(2, VideoAllowance.WatchedToday);

        phone.LeaveFor(TimeSpan.FromSeconds(1));

        Assert.Equal(watched, VideoAllowance.WatchedToday);
    }

    private static void ShowLifeBar(Phone phone, LifeType type, float y)
    {
        // Three points are spent first so that the bar has room for a recovery.
        phone.Get<LifeManager>().UseActionPoint(3, type);
        phone.Do(() => phone.Find<TitleScene>().Add(new LifeUIPresenter().At(0, y)).Show(type));
        phone.Step();
    }
}
