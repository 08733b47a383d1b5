namespace LumoReversi.Data.Save.Progress;

/// <summary>Which stages and levels are open, and how often a level was cleared and played each day.</summary>
public sealed class StageSaveDataManager : SaveRecordManager<StageSaveDataManager>
{
    /// <summary>Reserved: nothing is stored under it.</summary>
    public const string RecordType_StageLevelPlayData = "StageLevelPlayData";

    private const string RecordType_StageUnlock = "StageUnlockKey";
    private const string RecordType_StageLevelUnlock = "StageLevelUnlockKey";
    private const string RecordType_StageLevelClearCount = "StageLevelClearCount";
    private const string RecordType_StageDailyPlayCount = "StageDailyPlayCount";

    private KeyValueStore.Snapshot? _cache;

    public string BuildStageUnlockKey(StageKey key) => RecordType_StageUnlock + key.GetKeyString();

    public bool LoadStageUnlock(StageKey key) => Store.Load(BuildStageUnlockKey(key), false);

    public void SaveStageUnlock(StageKey key) => Store.Save(BuildStageUnlockKey(key), true);

    /// <summary>A stage counts as cleared when the one after it is open.</summary>
    public bool IsStageClear(StageKey nextStageKey) => LoadStageUnlock(nextStageKey);

    /// <summary>Takes the copy that <see cref="LoadStageUnlockFromCache"/> reads; later writes do not reach it.</summary>
    public void CacheMode() => _cache = Store.Cache();

    public bool LoadStageUnlockFromCache(StageKey key) => (_cache ??= Store.Cache()).Load(BuildStageUnlockKey(key), false);

    public string BuildStageLevelUnlockKey(StageLevelKey key) => RecordType_StageLevelUnlock + key.GetKeyString();

    public bool LoadStageLevelUnlock(StageLevelKey key) => Store.Load(BuildStageLevelUnlockKey(key), false);

    public void SaveStageLevelUnlock(StageLevelKey key) => Store.Save(BuildStageLevelUnlockKey(key), true);

    public string BuildStageLevelClearCountKey(StageLevelKey key) => RecordType_StageLevelClearCount + key.GetKeyString();

    public int LoadStageLevelClearCount(StageLevelKey key) => Store.Load(BuildStageLevelClearCountKey(key), 0);

    public void SaveStageLevelClearCount(StageLevelKey key, int clearCount) =>
        Store.Save(BuildStageLevelClearCountKey(key), clearCount);

    public void IncrementStageLevelClearCount(StageLevelKey key) => Increase(BuildStageLevelClearCountKey(key), 1);

    public string BuildDailyPlayCountKey(StageLevelKey key) => key.GetKeyString() + RecordType_StageDailyPlayCount;

    /// <summary>Counts one play today. The day changes at midnight UTC.</summary>
    public void SaveDailyPlayCount(StageLevelKey key)
    {
        var today = Clock.UtcNow;
        DailyPlayCounts(key).Upsert(
            entry => entry.IsOn(today),
            entry => entry with { playCount = entry.playCount + 1 },
            new DailyPlayCount(today.Year, today.Month, today.Day, 1));
    }

    public void LoadDailyPlayCount(StageLevelKey key, out List<DailyPlayCount> list) => list = DailyPlayCounts(key).Load();

    public int GetTodayPlayCount(StageLevelKey key) =>
        DailyPlayCounts(key).Find(entry => entry.IsOn(Clock.UtcNow))?.playCount ?? 0;

    public void DeleteDailyEventSaveData(StageLevelKey key) => DailyPlayCounts(key).Delete();

    private SavedList<DailyPlayCount> DailyPlayCounts(StageLevelKey key) => new(BuildDailyPlayCountKey(key));

    /// <summary>The plays of one level on one UTC date.</summary>
    public sealed record DailyPlayCount(int year, int month, int day, int playCount)
    {
        public bool IsOn(DateTime date) => (year, month, day) == (date.Year, date.Month, date.Day);
    }
}
