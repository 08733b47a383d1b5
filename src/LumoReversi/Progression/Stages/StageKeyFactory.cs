using LumoReversi.Progression.Events;

namespace LumoReversi.Progression.Stages;

/// <summary>Builds the save keys of stages: the story keeps progress for each character, an event for all together.</summary>
public static class StageKeyFactory
{
    public static StageKey CreateStageKey(int stage, Difficulty difficulty, int characterId) =>
        new(stage, (int)difficulty, GetCharacterId(characterId));

    public static StageLevelKey CreateStageLevelKey(int stageNo, int level, Difficulty difficulty, int characterId) =>
        new(stageNo, level, (int)difficulty, GetCharacterId(characterId));

    public static int GetCharacterId(int characterId) =>
        EventHelper.IsEventStage() ? GameConstants.CharacterId_EventCommon : characterId;
}
