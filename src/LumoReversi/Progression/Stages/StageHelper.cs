using LumoReversi.Match;

namespace LumoReversi.Progression.Stages;

/// <summary>Answers whether a stage is open by date, and which row and rule a match has.</summary>
public sealed class StageHelper(StageUnlockMaster stageUnlockMaster, StageMaster stageMaster)
{
    /// <summary>A stage without an opening date is always open.</summary>
    public bool IsStageOpenDateTime(int stageNo)
    {
        if (stageUnlockMaster.FindData(stageNo) is not { } opening)
        {
            return true;
        }

        if (!MasterDate.TryParse(opening.start_date, out var start))
        {
            Log.Error($"Failed to parse unlock date for stage: {stageNo}");
            return false;
        }

        return opening.enable != 0 && Clock.Now >= start;
    }

    public StageRule GetStageRule(StageData? stageData)
    {
        if (stageData is null)
        {
            Log.Warning("StageData not found");
            return StageRule.Normal;
        }

        return (StageRule)stageData.stage_rule;
    }

    public StageData? GetStageData(ReversiGameSettings settings) =>
        stageMaster.FindStageData(settings.StageNo, settings.StageLevel);
}
