namespace LumoReversi.Services.Ads.Offer;

/// <summary>The day's paying videos, which the shop and the life bar share.</summary>
public static class VideoAllowance
{
    public static int WatchedToday => RewardAdVideoSaveDataManager.Instance.LoadWatchPointAddedVideoTimes();

    public static bool IsUsedUp => WatchedToday >= RewardAdsConstants.WatchPointAddedVideoTimesPerDay;

    /// <summary>Counts a video and pays its reward as one write; false when the day's videos are used up.</summary>
    public static bool TryReward(string logName, Action pay)
    {
        Log.Info(logName);
        if (IsUsedUp)
        {
            Log.Error($"{logName} 視聴回数制限を超えています");
            return false;
        }

        Application.Current.Save.Transact(() =>
        {
            RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(WatchedToday + 1);
            pay();
        });
        return true;
    }
}
