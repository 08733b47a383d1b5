/*
 * Loads on demand: a table that is already loaded costs one check, so the call can be repeated
 * freely. Tables in the array answer a failed load with false, which is logged before the loop
 * moves on to the next. The character and skill tables are kept out of the array and come last,
 * with no catch around them. A table that failed stays unloaded, so the next call tries it again.
 */
namespace LumoReversi.Data.Master;

/// <summary>Loads the tables that are not loaded yet; every scene's entry calls it.</summary>
public sealed class MasterLoader(
    StageMaster stage,
    CharacterMaster character,
    SkillMaster skill,
    ScenarioMaster scenario,
    RewardMaster reward,
    BGMMaster bgm,
    EventMaster events,
    ItemMaster item,
    ShopMaster shop,
    StageUnlockMaster stageUnlock,
    ForceStageUnlockMaster forceStageUnlock,
    EventCurrencyMaster eventCurrency,
    EventDifficultyMaster eventDifficulty,
    StageScenarioMaster stageScenario,
    StagePlayLimitMaster stagePlayLimit,
    CharacterStatusMaster characterStatus,
    EventParamMaster eventParam,
    DungeonMaster dungeon,
    PastEventMaster pastEvent,
    StageViewMaster stageView,
    GameSettingsMaster gameSettings,
    LvExpMaster lvExp,
    CharacterLvStatusMaster characterLvStatus,
    RaidBossPlayableMaster raidBossPlayable,
    StageStoryMaster stageStory)
{
    /// <summary>
    /// A constructor parameter alone does not get a table loaded; it must be listed here too, or
    /// Load passes it by.
    /// </summary>
    private readonly IMasterBase[] _tables =
    [
        stage, scenario, reward, bgm, events, item, shop, stageUnlock, forceStageUnlock, eventCurrency, eventDifficulty,
        stageScenario, stagePlayLimit, characterStatus, eventParam, dungeon, pastEvent, stageView, gameSettings, lvExp,
        characterLvStatus, raidBossPlayable, stageStory,
    ];

    public void Load()
    {
        foreach (var table in _tables)
        {
            if (!table.IsLoaded() && !table.Load())
            {
                Log.Error($"Failed to load master data: {table.GetType().Name}");
            }
        }

        // The game cannot run without these two, so their errors reach the caller.
        if (!character.IsLoaded())
        {
            character.Load();
        }

        if (!skill.IsLoaded())
        {
            skill.Load();
        }
    }
}
