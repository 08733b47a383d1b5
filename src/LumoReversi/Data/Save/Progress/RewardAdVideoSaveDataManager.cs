namespace LumoReversi.Data.Save.Progress;

/// <summary>How many rewarded videos paid out today, in the shop and on the life bar together.</summary>
public sealed class RewardAdVideoSaveDataManager : SaveRecordManager<RewardAdVideoSaveDataManager>
{
    private const string RecordType_WatchPointAddedVideoTimes = "WatchPointAddedVideoTimes";

    public int LoadWatchPointAddedVideoTimes() => Store.Load(RecordType_WatchPointAddedVideoTimes, 0);

    public void SaveWatchPointAddedVideoTimes(int times) => Store.Save(RecordType_WatchPointAddedVideoTimes, times);
}
