using System.Globalization;

namespace LumoReversi.Services.Ads.Offer;

/// <summary>Gives the day's rewarded videos back once on every new local date.</summary>
public sealed class DailyBonus
{
    /// <summary>The local date as decimal digits, so that a later date is a larger number.</summary>
    public static int GetTodayInt()
    {
        var today = Clock.Now;
        return (today.Year * 10000) + (today.Month * 100) + today.Day;
    }

    /// <summary>A reset dated far after today counts as today's (see <see cref="SavedTime"/>).</summary>
    public bool ShouldResetDailyBonus()
    {
        var (today, last) = (GetTodayInt(), DailyBonusSaveDataManager.Instance.LoadResettedDailyBonusDateTime());
        if (last > today && (!TryReadDate(last, out var lastDate) || SavedTime.IsFarAhead(lastDate, Clock.Now.Date)))
        {
            Log.Warning($"The last daily reset, {last}, lies far after today, {today}; it counts as today's.");
            DailyBonusSaveDataManager.Instance.SaveResettedDailyBonusDateTime(today);
        }

        return today > last;
    }

    private static bool TryReadDate(int dateInt, out DateTime date) => DateTime.TryParseExact(
        dateInt.ToString(CultureInfo.InvariantCulture), "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    public void ResetDailyBonus() => Application.Current.Save.Transact(() =>
    {
        DailyBonusSaveDataManager.Instance.SaveResettedDailyBonusDateTime(GetTodayInt());
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(0);
    });
}
