namespace LumoReversi.Data.Save.Belongings;

/// <summary>When each timed item was last used, in UTC.</summary>
public sealed class ItemUsageSaveDataManager : SaveRecordManager<ItemUsageSaveDataManager>
{
    private const string SaveKey = "ItemUsageRecords";

    private readonly SavedList<ItemUsageRecord> _records = new(SaveKey);

    /// <summary>A use dated far after now counts as a use now (see <see cref="SavedTime"/>).</summary>
    public Dictionary<int, DateTime> Load()
    {
        var (times, now, isAhead) = (new Dictionary<int, DateTime>(), Clock.UtcNow, false);
        foreach (var record in _records.Load())
        {
            var isFarAhead = SavedTime.IsFarAhead(record.UsageTime, now);
            isAhead |= isFarAhead;
            times[record.ItemId] = isFarAhead ? now : record.UsageTime;
        }

        if (isAhead)
        {
            Log.Warning("An item's last use lies far after now; it counts as used now.");
            Save(times);
        }

        return times;
    }

    public void Save(Dictionary<int, DateTime> times) =>
        _records.Save([.. times.Select(entry => new ItemUsageRecord(entry.Key, entry.Value))]);

    public void SaveUsageTime(int itemId) => Save(new Dictionary<int, DateTime>(Load()) { [itemId] = Clock.UtcNow });

    public void RemoveUsageTime(int itemId) => _records.RemoveAll(record => record.ItemId == itemId);
}

/// <summary>The last use of one item.</summary>
public sealed record ItemUsageRecord(int ItemId, DateTime UsageTime);
