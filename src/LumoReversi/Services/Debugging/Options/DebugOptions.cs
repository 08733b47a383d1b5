/*
 * Holds the numbers entered in the debug panel and the actions that use them to change the saved
 * game. `DebugPanel` finds the members by reflection and shows a property as a number row and a
 * method as a button, so an action takes its input from the properties rather than from
 * parameters. Actions reach the tables through `DebugContext` and write through the save data
 * managers. Those that write many entries wrap the work in `Save.Transact`.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Stages;
using LumoReversi.Progression.Stages.Completion;

namespace LumoReversi.Services.Debugging.Options;

/// <summary>The numbers and actions of the debug panel, which lists every member that has a category.</summary>
public sealed partial class DebugOptions(LifeManager lifeManager, StageProgressCache stageProgressCache)
{
    private const int AllStages = 100;
    private const int LevelsPerStage = 3;

    /// <summary>
    /// The range is what the panel clamps to, and `NumberRow` needs one on each number. It does not
    /// set a start value: the property is 0 until it is first changed, even where the minimum is 1.
    /// </summary>
    [Category("Currency"), DisplayName("Currency Coin"), Range(1, 99999)]
    public int CurrencyCoin { get; set; }

    [Category("Currency"), DisplayName("Currency Diamond"), Range(1, 99999)]
    public int Diamond { get; set; }

    [Category("Item"), Range(1, 99999)]
    public int ItemId { get; set; }

    [Category("Item"), Range(1, 99999)]
    public int ItemNum { get; set; }

    [Category("Shop"), DisplayName("Unlock Product Id"), Range(1, 99999)]
    public int ProductId { get; set; }

    [Category("Stage"), Range(1, 10)]
    public int Stage { get; set; }

    [Category("Stage"), DisplayName("Stage Level"), Range(1, 10)]
    public int StageLevel { get; set; }

    [Category("Difficulty"), Range(0, 3)]
    public int Difficulty { get; set; }

    [Category("CharacterId"), Range(1, 30)]
    public int CharacterId { get; set; }

    [Category("Stage"), Range(1, 99999)]
    public int UnlockStageRangeMax { get; set; }

    private static DebugContext Context => DebugContext.Instance;

    private static KeyValueStore Save => Application.Current.Save;

    private static StageSaveDataManager Stages => StageSaveDataManager.Instance;

    [Category("Currency"), DisplayName("Save Currency Coin")]
    public void AddCoin() => CurrencySaveDataManager.Instance.SaveAddMoney(CurrencyCoin);

    [Category("Currency"), DisplayName("Save Currency Diamond")]
    public void AddDiamond() => CurrencySaveDataManager.Instance.SaveAddDiamond(Diamond);

    /// <summary>
    /// Clears only the number in the panel; the saved coins stay as they are.
    /// </summary>
    [Category("Currency"), DisplayName("Reset Currency Coin")]
    public void ResetCurrencyCoin() => CurrencyCoin = 0;

    [Category("Currency"), DisplayName("Reset Diamond")]
    public void ResetDiamond() => Diamond = 0;

    [Category("DailyEvent"), DisplayName("Delete DailyEvent SaveData")]
    public void DeleteSaveData() => Save.Transact(() =>
    {
        // Makes one key for each combination of stage row, difficulty and character: 10 rows, 4
        // difficulties and 5 characters would give 200 keys to delete.
        var keys =
            from stage in Context._StageMaster.GetStageList()
            from difficulty in Enum.GetValues<Difficulty>()
            from character in Context._CharacterMaster.GetCharacterList()
            select StageKeyFactory.CreateStageLevelKey(stage.stage_no, stage.stage_level, difficulty, character.character_id);
        keys.ToList().ForEach(Stages.DeleteDailyEventSaveData);
    });

    /// <summary>
    /// The id and amount come from the panel, but the type and parameter come from the item's row
    /// in the table.
    /// </summary>
    [Category("Item"), DisplayName("Add ItemNum")]
    public void AddItem() => WithItem(item => ItemSaveDataManager.Instance.AddItem(ItemId, ItemNum, item.type, item.param));

    [Category("Item"), DisplayName("Delete ItemNum")]
    public void DeleteItem() => WithItem(item => ItemSaveDataManager.Instance.DeleteItem(ItemId, ItemNum, item.type, item.param));

    [Category("Life"), DisplayName("Add MusicFes Life")]
    public void AddMusicFesLife() => AddLife(LifeType.MusicFes);

    [Category("Life"), DisplayName("Add RaidBoss Life")]
    public void AddRaidBossLife() => AddLife(LifeType.RaidBoss);

    [Category("Life"), DisplayName("Add RaidBossEvent Life")]
    public void AddRaidBossEventLife() => AddLife(LifeType.RaidBossEvent);

    [Category("ItemUsage"), DisplayName("Cleanup Past Event Item")]
    public void ClearPastEventItem() => Context._PastItemUsage.CleanupExpiredItems(TimeSpan.Zero);

    [Category("Shop"), DisplayName("Unlock Product")]
    public void UnclockProduct() => ProductSaveDataManager.Instance.Unlock(ProductId);

    [Category("Stage"), DisplayName("Unlock Stage")]
    public void UnlockStage() => SaveStageUnlock(Stage);

    [Category("Stage"), DisplayName("Unlock Stage Level")]
    public void UnlockStageLevel() => SaveLevelUnlock(Stage, StageLevel);

    /// <summary>
    /// With `levels` at 0 the inner loop of `UnlockStages` does not run, so this saves the unlocks
    /// of stages 1 to 100 and no level entries.
    /// </summary>
    [Category("Stage")]
    public void UnlockAllStageLevel() => UnlockStages(AllStages, levels: 0);

    /// <summary>
    /// A maximum of 5 saves 5 stage unlocks and 15 level unlocks; at 0 nothing is saved.
    /// </summary>
    [Category("Stage")]
    public void UnlockRangeStageLevel() => UnlockStages(UnlockStageRangeMax, LevelsPerStage);

    /// <summary>
    /// Runs the change only if the table knows `ItemId`; otherwise it logs an error and the save is
    /// not touched.
    /// </summary>
    private void WithItem(Action<ItemData> change)
    {
        if (Context._ItemMaster.FindItemData(ItemId) is { } item)
        {
            change(item);
        }
        else
        {
            Log.Error($"ItemData is not found. ItemId: {ItemId}");
        }
    }

    // The running game keeps its own count, and would write it over the saved one.
    private void AddLife(LifeType type)
    {
        LifeSaveDataManager.Instance.RecoverLife(1, type);
        // Comes after the save, so that the running count starts again from the raised number. A
        // type without a running life is skipped.
        lifeManager.GetLife(type)?.Initialize(lifeManager.GetRecoverUnitSeconds(type));
    }

    /// <summary>
    /// Stages and levels both count from 1, and the difficulty and character chosen in the panel
    /// apply to each of them.
    /// </summary>
    private void UnlockStages(int lastStage, int levels) => Save.Transact(() =>
    {
        for (var stage = 1; stage <= lastStage; stage++)
        {
            SaveStageUnlock(stage);
            for (var level = 1; level <= levels; level++)
            {
                SaveLevelUnlock(stage, level);
            }
        }
    });

    /// <summary>
    /// In the cast, the first `Difficulty` is the enum type and the second the panel's number, so 2
    /// becomes the enum member with the value 2.
    /// </summary>
    private void SaveStageUnlock(int stage) =>
        Stages.SaveStageUnlock(StageKeyFactory.CreateStageKey(stage, (Difficulty)Difficulty, CharacterId));

    private void SaveLevelUnlock(int stage, int level) =>
        Stages.SaveStageLevelUnlock(StageKeyFactory.CreateStageLevelKey(stage, level, (Difficulty)Difficulty, CharacterId));
}
