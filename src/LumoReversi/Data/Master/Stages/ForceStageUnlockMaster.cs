namespace LumoReversi.Data.Master.Stages;

/// <summary>The stages whose first level is open from the start.</summary>
public sealed class ForceStageUnlockMaster() : MasterBase<ForceStageUnlockData>("Master/force_stage_unlock_master")
{
    public bool IsInclude(int stageNo) => Find(row => row.stage_no == stageNo) is not null;
}

/// <summary>One stage that needs no unlock.</summary>
public sealed class ForceStageUnlockData
{
    public int stage_no;
}
