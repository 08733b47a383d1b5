namespace LumoReversi.Data.Master.Scenarios;

/// <summary>The scenarios played before matches.</summary>
public sealed class StageScenarioMaster() : MasterBase<StageScenarioData>("Master/stage_scenario_master")
{
    public StageScenarioData? FindStageScenarioData(int stageNo, int stageLevel) =>
        Find(row => row.stage_no == stageNo && row.stage_level == stageLevel);
}

/// <summary>The scenario of one stage level.</summary>
public sealed class StageScenarioData
{
    public int stage_no;
    public int stage_level;
    public int scenario_no;
}
