namespace LumoReversi.Data.Master.Stages;

/// <summary>The stage levels whose matches open with the music banner.</summary>
public sealed class StageViewMaster() : MasterBase<StageViewData>("Master/stage_view_master")
{
    public StageViewData? FindData(int stageID) => Find(row => row.stage_id == stageID);
}

/// <summary>One level with a music banner.</summary>
public sealed class StageViewData
{
    public int stage_id;
}
