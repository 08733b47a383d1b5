namespace LumoReversi.Data.Master.Scenarios;

/// <summary>The scenarios behind the stages' story buttons.</summary>
public sealed class StageStoryMaster() : MasterBase<StageStoryData>("Master/stage_story_master")
{
    public StageStoryData? FindData(int stageNo) => Find(row => row.stage_no == stageNo);
}

/// <summary>The story of one stage.</summary>
public sealed class StageStoryData
{
    public int story_id;
    public int senario_no;
    public int stage_no;
}
