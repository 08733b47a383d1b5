/*
 * Checks that full-screen ads hand control back to the caller, whether the ad is closed, fails to
 * load or fails to open, and that the home banner is never doubled. The first and third tests use
 * the phone's own ad service. The others bind a FakeAdNetwork, whose flags choose the failure.
 */
using LumoReversi.Play.Navigation;
using LumoReversi.Services.Ads;
using LumoReversi.Services.Ads.Local;

namespace LumoReversi.Tests.Services.Ads;

public sealed class InterstitialTests
{
    [Fact]
    public void The_caller_goes_on_once_after_each_ad_is_closed()
    {
        using var phone = Phone.AtHome();
        var continued = 0;

        for (var ad = 1; ad <= 2; ad++)
        {
            phone.Do(() => phone.Find<AdMobInterstitial>().ShowThen(() => continued++));
            // A second request while an ad is on its way must not continue twice: the count stays
            // at ad - 1 until the close and then rises by one only.
            phone.Do(() => phone.Find<AdMobInterstitial>().ShowThen(() => continued++));
            phone.Wait(1);
            Assert.True(continued == ad - 1 && phone.Sees("Ad") && !phone.CanTap("Game"));

            phone.Tap("Close ad");
            Assert.True(continued == ad && phone.CanTap("Game"));
        }
    }

    [Theory]
    [InlineData(true, "failed to load")]
    [InlineData(false, "failed to open")]
    public void The_caller_goes_on_when_no_ad_appears(bool failsToLoad, string error)
    {
        // FailsToOpen is set in both cases, but an ad that fails to load never gets as far as
        // opening, so the flag for loading decides which error is logged.
        var network = new FakeAdNetwork { FailsToLoad = failsToLoad, FailsToOpen = true };
        using var phone = Phone.AtHome(new() { ReplaceBindings = network.Bind });
        var continued = 0;

        phone.Do(() => phone.Find<AdMobInterstitial>().ShowThen(() => continued++));
        phone.Step(3);

        phone.Log.ExpectError(error);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void One_banner_stays_through_reloads_of_the_home_scene()
    {
        using var phone = Phone.AtHome();

        phone.Do(() => SceneManager.Current.Load(SceneNames.Home));
        phone.Step(2);

        // Single fails if the reload has added a second strip, and the check for activity fails if
        // the first was left hidden.
        Assert.True(Assert.Single(phone.App.Scenes.FindAll<BannerStrip>()).IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, "Interstitial", "interstitial")]
    [InlineData(true, "Rewarded", "Rewarded")]
    public void Each_wrapper_logs_how_its_ads_load_open_and_close(bool isVideo, string name, string loadName)
    {
        var network = new FakeAdNetwork();
        using var phone = Phone.Blank(
            () => [isVideo ? new AdMobRewardVideo() : new AdMobInterstitial()],
            new() { ReplaceBindings = network.Bind });
        var wrapper = phone.Find<FullScreenAdWrapper>();
        void Show() => phone.Do(() => _ = wrapper is AdMobRewardVideo video ? video.Show() : ((AdMobInterstitial)wrapper).Show());

        Show();
        // Closing the first ad loads the next one at once. The flags are set only after that, so
        // the second ad is loaded, fails to open, and the load that follows it fails as well.
        phone.Do(network.OpenAd!.Closed);
        (network.FailsToOpen, network.FailsToLoad) = (true, true);
        Show();

        string[] loading = isVideo ? ["Loading the rewarded ad."] : [];
        string[] expected =
        [
            .. loading, $"{name} ad loaded with response : fake",
            $"{name} Ad full screen content closed.",
            .. loading, $"{name} ad loaded with response : fake",
            $"{name} ad failed to open full screen content with error : no window",
            .. loading, $"{loadName} ad failed to load an ad with error : no fill",
        ];
        // Keeps only the expected lines, repeats included, so other log output does not matter but
        // the order and number of these lines do.
        Assert.Equal(expected, phone.Log.Lines.Where(expected.Contains));
        phone.Log.ExpectError("failed to open");
        phone.Log.ExpectError("failed to load");
    }
}
