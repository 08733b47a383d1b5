/*
 * Looks up the won level's row, parses its unlock text and saves the named stage and level as open
 * for the same difficulty and character.
 */
using System.Globalization;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Result.Saving;

/// <summary>Opens the stage and level that a won level's row names.</summary>
public sealed class StageUnlockExecutor(StageMaster stageMaster)
{
    public void Unlock(int stage, int stageLevel, Difficulty difficulty, int characterId)
    {
        var unlock = stageMaster.FindStageData(stage, stageLevel)?.unlock;
        // A missing row, a null text or anything but two integers ends here, before either save;
        // "2-5" gives stage 2, level 5.
        if (unlock?.Split('-') is not [var stageText, var levelText]
            || !int.TryParse(stageText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var openedStage)
            || !int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var openedLevel))
        {
            Log.Error($"Invalid unlock \"{unlock}\". stageNo={stage}, stageLevel={stageLevel}");
            return;
        }

        var stages = StageSaveDataManager.Instance;
        stages.SaveStageUnlock(StageKeyFactory.CreateStageKey(openedStage, difficulty, characterId));
        stages.SaveStageLevelUnlock(StageKeyFactory.CreateStageLevelKey(openedStage, openedLevel, difficulty, characterId));
    }
}
