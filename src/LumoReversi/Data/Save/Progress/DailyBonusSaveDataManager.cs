namespace LumoReversi.Data.Save.Progress;

/// <summary>The day of the last daily reset, as the decimal digits of year, month and day.</summary>
public sealed class DailyBonusSaveDataManager : SaveRecordManager<DailyBonusSaveDataManager>
{
    private const string RecordType_DailyBonusResettedDateTime = "DailyBonusResettedDateTime";

    public int LoadResettedDailyBonusDateTime() => LoadOrCreate(RecordType_DailyBonusResettedDateTime, 0);

    public void SaveResettedDailyBonusDateTime(int todayInt) => Store.Save(RecordType_DailyBonusResettedDateTime, todayInt);
}
