using LumoReversi.Progression.Events;

namespace LumoReversi.Progression.Stages;

/// <summary>The names on the stage buttons; a missing row is logged and gives an empty name.</summary>
public sealed class StageNameFactory(
    StageHelper stageHelper, StageMaster stageMaster, DungeonMaster dungeonMaster, CharacterMaster characterMaster)
{
    private const int FirstLevel = 1;

    // Every event has its own hundred of stage numbers, and the player sees only the count within it.
    private const int StageNumbersPerEvent = 100;

    public string GetStageName(int stageNo) => stageMaster.FindStageDataOrLog(stageNo, FirstLevel) switch
    {
        null => "",
        var stage when stageHelper.GetStageRule(stage) == StageRule.Dungeon => GetDungeonStageName(stageNo),
        var stage => GetNormalStageName(stage),
    };

    /// <summary>What heads the levels of an event's stage: its dungeon's name, or else the event's.</summary>
    public string GetEventStageTitle(int stageNo, int eventId) =>
        dungeonMaster.GetData(stageNo) is null ? EventHelper.GetLocalizedEventName(eventId) : GetDungeonStageName(stageNo);

    public string GetNormalStageName(StageData stageData) => Tutorial.IsTutorialStageNo(stageData.stage_no)
        ? "Tutorial"
        : $"Stage {(EventHelper.IsEventStage() ? stageData.stage_no % StageNumbersPerEvent : stageData.stage_no)}";

    public string GetDungeonStageName(int stageNo) =>
        dungeonMaster.GetData(stageNo) is { } dungeon ? Translations.Get(dungeon.name) : Missing("dungeon data is null");

    public string GetRaidBossStageName(int stageNo)
    {
        if (stageMaster.FindStageData(stageNo, FirstLevel) is not { } stage)
        {
            return Missing($"StageData not found. stageNo={stageNo}");
        }

        return characterMaster.FindCharacterData(stage.character_id) is { } boss
            ? Translations.Get(boss.name)
            : Missing($"CharacterData not found. characterId={stage.character_id}");
    }

    private static string Missing(string error)
    {
        Log.Error(error);
        return "";
    }
}
