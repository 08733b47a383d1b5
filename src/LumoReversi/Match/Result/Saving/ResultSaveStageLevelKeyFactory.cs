/*
 * Joins the stage, level and difficulty in the current match settings with the current character's
 * id, all read at call time, so changing either beforehand changes the key.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages;

namespace LumoReversi.Match.Result.Saving;

/// <summary>Builds the save key of the match just played.</summary>
public static class ResultSaveStageLevelKeyFactory
{
    public static StageLevelKey CreateStageLevelKey()
    {
        var settings = ReversiGameSettings.Instance;
        var characterId = CharacterSaveDataManager.Instance.GetCurrentCharacterId();
        return StageKeyFactory.CreateStageLevelKey(settings.StageNo, settings.StageLevel, settings._Difficulty, characterId);
    }
}
