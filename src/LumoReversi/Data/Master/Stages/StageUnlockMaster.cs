namespace LumoReversi.Data.Master.Stages;

/// <summary>The dates from which stages and their products are on offer.</summary>
public sealed class StageUnlockMaster() : MasterBase<StageUnlockData>("Master/stage_unlock_master")
{
    public StageUnlockData? FindData(int stageNo) => Find(row => row.stage_no == stageNo);

    public StageUnlockData? FindDataFromProductId(int productId) => Find(row => row.product_id == productId);
}

/// <summary>One opening date, in local time.</summary>
public sealed class StageUnlockData
{
    public int id;
    public int stage_no;
    public string start_date = "";
    public int product_id;
    public int enable;

    /// <summary>Whether it is enabled and its date has come. An unreadable date is logged and keeps it closed.</summary>
    public bool IsOpen(string subject)
    {
        if (!MasterDate.TryParse(start_date, out var start))
        {
            Log.Error($"Failed to parse unlock date for {subject}");
            return false;
        }

        return enable != 0 && Clock.Now >= start;
    }
}
