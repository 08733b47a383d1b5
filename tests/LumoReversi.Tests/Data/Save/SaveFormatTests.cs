/*
 * Runs the save data managers on a blank phone and compares the save.json they leave with keys and
 * values held as constants. AssertSaved drives both culture theories: it sets the culture, lets
 * the managers write, restarts the phone, then compares the file's records with the expected ones
 * as sorted lines. The same two constants feed the schema test, so a key added to either must also
 * be known to SaveSchema.Keys.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static LumoReversi.Data.Save.Progress.StageProgressSaveDataManager;

namespace LumoReversi.Tests.Data.Save;

/// <summary>Players' save files outlive every release, so the keys and the field names are pinned here.</summary>
public sealed class SaveFormatTests
{
    /// <summary>
    /// The body of a JSON object without its braces, which the tests add when they parse it. The 5
    /// lives and the rating of 1000 come from Initialize itself, so a changed starting value fails
    /// here just as a renamed key does.
    /// </summary>
    private const string FirstRun = """
        "RecordType_Life + Default": 5,
        "LifeLastRecoverTime + Default": "2027-03-10 12:00:00",
        "LumoReversiSaveDataVersion": 1,
        "key_OnlineRating": 1000,
        "WatchPointAddedVideoTimes": 0,
        "DailyBonusResettedDateTime": 0,
        "Money": 0,
        "RecordType_Diamond": 0,
        "RecordType_LumoReversiSaveDataVersion_2": 1,
        "RecordType_CurrentBGM": 1
        """;

    /// <summary>
    /// The values trace back to WriteEveryRecord: the level key (12, 4, 3, 99999) becomes
    /// 12-4-3-99999, and the -1 of the stage key (3, 1, -1) follows its separator, hence 3-1--1.
    /// LifeType.MusicFes is stored without a suffix, while the first run stores its lives under " +
    /// Default".
    /// </summary>
    private const string EveryRecord = """
        "StageUnlockKey3-1--1": true,
        "StageLevelUnlockKey12-4-3-99999": true,
        "StageLevelClearCount12-4-3-99999": 1,
        "12-4-3-99999StageDailyPlayCount": [{ "year": 2027, "month": 3, "day": 10, "playCount": 1 }],
        "Key_StageProgress":
            { "saveStatus": 1, "hp": 90, "sp": 2, "stageNo": 1301, "level": 3, "difficulty": 0, "characterId": 4 },
        "RecordType_Life": 4,
        "LifeLastRecoverTime": "2027-01-02 03:04:05",
        "RecordType_RaidBossBattleData 12-4-3-99999":
            { "stageLevelKey": { "stageNo": 12, "level": 4, "difficulty": 3, "characterId": 99999 }, "raidbossHp": 1234 },
        "RecordType_RaidBossSelectedCharacter": [{ "eventId": 5, "characterId": 2 }],
        "key_OnlineBattleNum": 6, "key_OnlineWinCount": 3, "key_OnlineLoseCount": 2, "key_OnlineDrawCount": 1,
        "key_OnlineRating": 1016.5,
        "RecordType_FirstPlay": false,
        "ItemUsageRecords": [{ "ItemId": 50001, "UsageTime": "2027-03-10T12:00:00.05Z" }],
        "RecordType_Characters": [{ "id": 2, "exp": 0 }],
        "RecordType_CurrentCharacterId": 2,
        "RecordType_FirstSelectedCharacterId": 1,
        "RecordType_Diamond": 50,
        "RecordType_EventCurrency7": 8,
        "RecordType_LumouReversiItems": [{ "id": 401, "count": 2, "type": 3, "param": 30 }],
        "RecordType_LumouReversiUnitqueItems": [{ "uniqueId": 1, "id": 301, "count": 1, "type": 10, "param": 20 }],
        "RecordType_UniqueItemId": 2,
        "RecordType_LumouReversiDungeonItems": [{ "id": 403, "count": 2 }],
        "RecordType_EquipmentSlots": [{ "slotId": 0, "itemId": 301, "uniqueId": 1 }],
        "RecordType_ProductPurchaseHistory": [{ "productId": 3, "purchaseCount": 0, "isUnlock": true }]
        """;

    /// <summary>
    /// Text formatted by the current culture would differ between these: German writes 1016.5 with
    /// a comma, the Thai calendar counts 2027 as 2570, and Swedish can use a minus sign other than
    /// the ASCII hyphen, which would alter a key such as 3-1--1.
    /// </summary>
    public static TheoryData<string> Cultures => ["en-US", "de-DE", "th-TH", "sv-SE"];

    [Theory]
    [MemberData(nameof(Cultures))]
    public void The_first_run_writes_the_initial_data(string culture) =>
        AssertSaved(culture, () => LumoSaveDataManager.Instance.Initialize(), FirstRun);

    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_record_is_written_under_its_key(string culture) => AssertSaved(culture, WriteEveryRecord, EveryRecord);

    private static void WriteEveryRecord()
    {
        var level = new StageLevelKey(12, 4, 3, 99999);
        StageSaveDataManager.Instance.SaveStageUnlock(new StageKey(3, 1, -1));
        StageSaveDataManager.Instance.SaveStageLevelUnlock(level);
        StageSaveDataManager.Instance.IncrementStageLevelClearCount(level);
        StageSaveDataManager.Instance.SaveDailyPlayCount(level);
        StageProgressSaveDataManager.Instance.SaveStageProgress(new(SaveStatus.Permanent, 90, 2, 1301, 3, 0, 4));
        // No life is stored yet and the file must end with 4, so a missing record counts as 5
        // lives. The recovery time is saved after this call, so that the explicit value is the one
        // left in the file.
        LifeSaveDataManager.Instance.ConsumeLife(1, LifeType.MusicFes);
        LifeSaveDataManager.Instance.SaveLifeLastRecoverTime(new DateTime(2027, 1, 2, 3, 4, 5), LifeType.MusicFes);
        RaidBossSaveDataManager.Instance.SaveBattleData(new(level, 1234));
        // The character comes first and the event second: (2, 5) is stored as eventId 5,
        // characterId 2.
        RaidBossSaveDataManager.Instance.SaveSelectedCharacter(2, 5);
        BattleStatsSaveDataManager.Instance.SaveOnlineBattleNum(6);
        BattleStatsSaveDataManager.Instance.SaveOnlineBattleWinCount(3);
        BattleStatsSaveDataManager.Instance.SaveOnlineBattleLoseCount(2);
        BattleStatsSaveDataManager.Instance.SaveOnlineBattleDrawCount(1);
        BattleStatsSaveDataManager.Instance.SaveOnlineRating(1016.5f);
        SaveDataManager.Instance.SetFirstPlay(false);
        ItemUsageSaveDataManager.Instance.SaveUsageTime(50001);
        CharacterSaveDataManager.Instance.AddCharacter(2);
        CharacterSaveDataManager.Instance.SetCurrentCharacterId(2);
        CharacterSaveDataManager.Instance.SaveFirstSelectedCharacterId(1);
        CurrencySaveDataManager.Instance.SaveDiamond(50);
        CurrencySaveDataManager.Instance.SaveAddEventCurrency(7, 8);
        ItemSaveDataManager.Instance.AddItem(401, 2, (int)ItemType.HpRecover, 30);
        ItemSaveDataManager.Instance.AddItem(301, 1, (int)ItemType.Equipment, 20);
        // A dungeon item uses up a unique id too. The equipment above took 1 and this takes 2, so
        // RecordType_UniqueItemId ends at 2 although the one uniqueId listed is 1.
        DungeonItemSaveDataManager.Instance.AddItem(403, 2);
        EquipmentSaveDataManager.Instance.SaveEquipment(0, 301, 1);
        ProductSaveDataManager.Instance.Unlock(3);
    }

    [Fact]
    public void The_schema_knows_the_type_of_every_key_that_the_game_writes()
    {
        // Each constant is parsed by itself because both hold RecordType_Diamond and
        // key_OnlineRating, and one JSON object cannot carry a key twice.
        var keys = new[] { FirstRun, EveryRecord }.SelectMany(records => JsonNode.Parse($"{{{records}}}")!.AsObject())
            .Select(entry => entry.Key);

        Assert.All(keys, key => Assert.True(SaveSchema.Keys.Knows(key), key));
    }

    private static void AssertSaved(string culture, Action write, string expected)
    {
        using var phone = Phone.Blank();
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        write();
        phone.Restart();

        // Sorting makes the order of the keys irrelevant, but the order of fields inside a record
        // and the spelling of numbers still count: 1000.0 would not equal 1000.
        Assert.Equal(Entries($"{{{expected}}}"), Entries(File.ReadAllText(Path.Combine(phone.DataFolder, "save.json"))));
    }

    // The digest that ends the file is the store's, not a record of the game.
    private static string[] Entries(string json) =>
    [
        .. JsonNode.Parse(json)!.AsObject().Where(entry => entry.Key != "$digest")
            .Select(entry => $"{entry.Key}={entry.Value!.ToJsonString()}").Order(),
    ];
}
