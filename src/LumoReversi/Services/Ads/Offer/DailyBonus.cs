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

    public bool ShouldResetDailyBonus() => GetTodayInt() > DailyBonusSaveDataManager.Instance.LoadResettedDailyBonusDateTime();

    public void ResetDailyBonus() => Application.Current.Save.Transact(() =>
    {
        DailyBonusSaveDataManager.Instance.SaveResettedDailyBonusDateTime(GetTodayInt());
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(0);
    });
}
