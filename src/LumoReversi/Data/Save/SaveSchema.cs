/*
 * Builds, once, the table that ties save keys to the types stored under them. Fixed keys are
 * listed by their full text. Keys that are assembled from a stage, a level or a life pool are
 * matched by the part that stays the same, at their start or end. The texts and types repeat those
 * that the save managers use, so a new or changed record there needs the same change here.
 */
namespace LumoReversi.Data.Save;

/// <summary>
/// The type of every value that the game reads from the save, by its key. A save that holds another type under one of
/// them is damaged, and its last good copy is used in its place.
/// </summary>
public static class SaveSchema
{
    /// <summary>
    /// Daily counts need the suffix form because their key begins with the level: stage 3, level 2,
    /// difficulty 1, character 5 gives "3-2-1-5StageDailyPlayCount", while the clear count is
    /// "StageLevelClearCount3-2-1-5". List elements are nullable because SavedList reads them so
    /// and drops the nulls. The blanks at the end of "RecordType_Life + " and
    /// "RecordType_RaidBossBattleData " belong to the keys.
    /// </summary>
    public static StoreSchema Keys { get; } = new StoreSchema()
        .MarkedBy("LumoReversiSaveDataVersion")
        .Key<int>(
            "LumoReversiSaveDataVersion",
            "RecordType_LumoReversiSaveDataVersion_2",
            "RecordType_Life",
            "key_OnlineBattleNum",
            "key_OnlineWinCount",
            "key_OnlineLoseCount",
            "key_OnlineDrawCount",
            "key_OfflineBattleNum",
            "key_OfflineWinCount",
            "key_OfflineLoseCount",
            "key_OfflineDrawCount",
            "DailyBonusResettedDateTime",
            "WatchPointAddedVideoTimes",
            "RecordType_CurrentCharacterId",
            "RecordType_FirstSelectedCharacterId",
            "Money",
            "RecordType_Diamond",
            "RecordType_UniqueItemId",
            "RecordType_CurrentBGM")
        .Key<float>("key_OnlineRating")
        .Key<bool>("RecordType_FirstPlay")
        .Key<string>("LifeLastRecoverTime")
        .Key<StageProgressSaveDataManager.StageProgressSaveData>("Key_StageProgress")
        .Key<List<RaidBossSaveDataManager.RaidBossSelectedCharacter?>>("RecordType_RaidBossSelectedCharacter")
        .Key<List<ItemUsageRecord?>>("ItemUsageRecords")
        .Key<List<SaveDataManager.Character?>>("RecordType_Characters")
        .Key<List<ItemSaveDataManager.Item?>>("RecordType_LumouReversiItems")
        .Key<List<UniqueItemSaveDataManager.UniqueItem?>>("RecordType_LumouReversiUnitqueItems")
        .Key<List<DungeonItemSaveDataManager.DungeonItem?>>("RecordType_LumouReversiDungeonItems")
        .Key<List<EquipmentSaveDataManager.Slot?>>("RecordType_EquipmentSlots")
        .Key<List<ProductSaveDataManager.PurchaseHistory?>>("RecordType_ProductPurchaseHistory")
        .Prefix<bool>("StageUnlockKey")
        .Prefix<bool>("StageLevelUnlockKey")
        .Prefix<int>("StageLevelClearCount")
        .Prefix<int>("RecordType_Life + ")
        .Prefix<string>("LifeLastRecoverTime + ")
        .Prefix<RaidBossSaveDataManager.BattleData>("RecordType_RaidBossBattleData ")
        .Prefix<int>("RecordType_EventCurrency")
        .Suffix<List<StageSaveDataManager.DailyPlayCount?>>("StageDailyPlayCount");
}
