using System.Globalization;
using static System.Globalization.CultureInfo;

namespace LumoReversi.Services.HouseAds;

/// <summary>Keeps the in-house ad's launch count and last display, and holds an ad's display rules against them.</summary>
public static class HouseAdSchedule
{
    private const string HouseAd_LaunchAppCountKey = "HouseAd_LaunchAppKey";
    private const string HouseAd_LastDisplayOwnAdTimeKey = "HouseAd_BeforeDisplayTimerKey";
    private const string NeverDisplayed = "1999/01/01 12:34:56";

    public static int LaunchCount => Preferences.Load(HouseAd_LaunchAppCountKey, 0);

    private static KeyValueStore Preferences => Application.Current.Preferences;

    public static void CountLaunch() => Preferences.Save(HouseAd_LaunchAppCountKey, LaunchCount + 1);

    public static void RecordDisplay() => Preferences.Save(HouseAd_LastDisplayOwnAdTimeKey, Clock.Now.ToString(InvariantCulture));

    /// <summary>A missing number reads as 0; one that is no number raises an error.</summary>
    public static bool IsDue(AppInfo ad)
    {
        if (Convert.ToInt64(ad.is_open, InvariantCulture) == 0)
        {
            Log.Info("表示設定が off になっている");
            return false;
        }

        if (LaunchCount < Convert.ToInt64(ad.start_show_launch_count, InvariantCulture))
        {
            Log.Info($"launch_app_count={LaunchCount}, start_show_launch_count={ad.start_show_launch_count}");
            return false;
        }

        if ((Clock.Now - LastDisplay()).TotalMinutes > Convert.ToDouble(ad.display_time, InvariantCulture))
        {
            return true;
        }

        Log.Info($"{ad.display_time}分、時間が経過してないので表示しない");
        return false;
    }

    /// <summary>A time that cannot be read counts as never, or one damaged file would end the ads for good.</summary>
    private static DateTime LastDisplay()
    {
        var text = Preferences.Load(HouseAd_LastDisplayOwnAdTimeKey, NeverDisplayed);
        if (DateTime.TryParse(text, InvariantCulture, DateTimeStyles.None, out var time) && SavedTime.IsFarAhead(time, Clock.Now))
        {
            // Shown under a clock that was once far ahead (see SavedTime): it counts as shown now.
            Log.Warning($"The last in-house ad display \"{text}\" lies far after now; it counts as now.");
            RecordDisplay();
            return Clock.Now;
        }

        if (DateTime.TryParse(text, InvariantCulture, DateTimeStyles.None, out time))
        {
            return time;
        }

        Log.Warning($"The last in-house ad display \"{text}\" cannot be read; it counts as never.");
        return DateTime.Parse(NeverDisplayed, InvariantCulture);
    }
}
