using LumoReversi.Play.Modes;

namespace LumoReversi.Progression.Stages;

/// <summary>Answers whether a stage is open by date, and which row and rule a match has.</summary>
public sealed class StageHelper(StageUnlockMaster stageUnlockMaster, StageMaster stageMaster)
{
    /// <summary>A stage without an opening date is always open.</summary>
    public bool IsStageOpenDateTime(int stageNo) => stageUnlockMaster.FindData(stageNo)?.IsOpen($"stage: {stageNo}") ?? true;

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
