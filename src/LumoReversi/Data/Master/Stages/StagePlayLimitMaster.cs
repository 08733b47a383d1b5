namespace LumoReversi.Data.Master.Stages;

/// <summary>The stage levels that can be played only so many times a day.</summary>
public sealed class StagePlayLimitMaster() : MasterBase<StageTypeData>("Master/stage_play_limit_master")
{
    public StageTypeData? GetData(int stageId) => Find(row => row.stage_id == stageId);
}

/// <summary>One level's daily limit.</summary>
public sealed class StageTypeData
{
    public int stage_id;

    /// <summary>A <see cref="StageType"/>.</summary>
    public int stage_type;

    public int play_limit;
}

/// <summary>Whether a stage level has a daily limit.</summary>
public enum StageType
{
    Normal,
    PlayLimit,
}
