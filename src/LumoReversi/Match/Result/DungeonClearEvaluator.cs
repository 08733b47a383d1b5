using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Result;

/// <summary>Tells whether the match just won was the last floor of a dungeon.</summary>
public sealed class DungeonClearEvaluator(StageHelper stageHelper, StageSession stageSession)
{
    public bool IsDungeonClear(GameResult result)
    {
        if (!result.IsWin())
        {
            return false;
        }

        if (stageHelper.GetStageData(ReversiGameSettings.Instance) is not { } stage)
        {
            Log.Error("stageData is null ");
            return false;
        }

        return stageHelper.GetStageRule(stage) == StageRule.Dungeon && stageSession.IsLastStage();
    }
}
