/*
 * Walks one phone through the rewarded video and then five interstitials. The steps share the
 * phone's state: the video watched first is what makes the later offer a spent one.
 */
using LumoReversi.Services.Ads;
using LumoReversi.Services.Ads.Local;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The video offer, the video, and the interstitials.</summary>
internal sealed class AdsTour : ITour
{
    public void Run(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.Tap("Shop", "Free diamond");
        studio.Shoot(phone, "ad-offer");
        phone.Tap("Watch");
        studio.Shoot(phone, "ad-question");
        phone.Tap("Yes");
        studio.Shoot(phone, "ad-video", afterSeconds: VideoAdScreen.Seconds / 2.0);
        // This wait adds to the one before, so one and a half video lengths have passed and the ad
        // can be closed.
        studio.Shoot(phone, "ad-video-end", afterSeconds: VideoAdScreen.Seconds);
        phone.Tap("Close ad", "Free diamond");
        phone.WatchVideo();
        phone.Tap("Free diamond");
        studio.Shoot(phone, "ad-offer-spent");
        phone.Tap("Watch");
        studio.Shoot(phone, "ad-tomorrow");
        phone.Tap("OK", "Close", "Back");
        // Each ad is closed before the next Show, so every picture starts from the same screen.
        for (var turn = 1; turn <= 5; turn++)
        {
            phone.Do(() => phone.Find<AdMobInterstitial>().Show());
            studio.Shoot(phone, $"ad-interstitial-{turn}");
            phone.CloseAdIfUp();
        }
    }
}
