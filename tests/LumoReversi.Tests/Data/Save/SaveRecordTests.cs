/*
 * Checks the rules that the save data managers apply to their records: when a day ends, what
 * replaces a bad value, how items are counted and told apart, and what survives a restart. Each
 * test gets its own phone, whose clock stands still near a local midnight until the test moves it.
 * The tests go through the managers' shared instances, and write to the phone's store directly
 * only to plant a state that the managers would not leave behind.
 */
namespace LumoReversi.Tests.Data.Save;

public sealed class SaveRecordTests : IDisposable
{
    private static readonly StageLevelKey Level = new(1, 1, 0, 1);

    /// <summary>
    /// 14:30 UTC is 23:30 in a zone nine hours ahead. One hour later the local date is 11 March
    /// while the UTC date is still the 10th, so a mix-up of the two shows.
    /// </summary>
    private readonly Phone _phone = Phone.Blank(options: new PhoneOptions
    {
        Now = new DateTimeOffset(2027, 3, 10, 14, 30, 0, TimeSpan.Zero),
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("Tokyo", TimeSpan.FromHours(9), null, null),
    });

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void An_older_save_gets_only_the_version_step_it_lacks()
    {
        // Only the first version is marked as done, so Initialize still has the second step to
        // make. Running the finished steps again would put the money back from 70 to 0 and the BGM
        // from 3 to 1, the values of a first run.
        _phone.App.Save.Save("LumoReversiSaveDataVersion", 1);
        CurrencySaveDataManager.Instance.SaveMoney(70);

        LumoSaveDataManager.Instance.Initialize();
        BGMSaveDataManager.Instance.SaveCurrentBGM(3);
        LumoSaveDataManager.Instance.Initialize();

        Assert.Equal((70, 3), (CurrencySaveDataManager.Instance.GetMoney(), BGMSaveDataManager.Instance.GetCurrentBGM()));
    }

    [Fact]
    public void Daily_plays_start_over_at_midnight_UTC_and_not_at_local_midnight()
    {
        var stages = StageSaveDataManager.Instance;
        stages.SaveDailyPlayCount(Level);
        _phone.JumpClock(TimeSpan.FromHours(1));
        stages.SaveDailyPlayCount(Level);
        Assert.Equal(2, stages.GetTodayPlayCount(Level));

        // Ten hours after the start it is 00:30 UTC on the 11th, and the count begins again. The
        // 10th stays in the list with its 2 plays, so a new day adds an entry and does not
        // overwrite the old one.
        _phone.JumpClock(TimeSpan.FromHours(9));
        Assert.Equal(0, stages.GetTodayPlayCount(Level));
        stages.SaveDailyPlayCount(Level);
        stages.LoadDailyPlayCount(Level, out var days);
        Assert.Equal([(10, 2), (11, 1)], days.Select(day => (day.day, day.playCount)));
    }

    [Fact]
    public void An_unreadable_recovery_time_is_replaced_by_now_once()
    {
        var life = LifeSaveDataManager.Instance;
        _phone.App.Save.Save(life.GetLifeLastRecoverTimeKey(LifeType.RaidBoss), "teatime");

        // The first load logs the bad text and stores the present time in its place. The second,
        // an hour later, must still give 23:30 local time; had the replacement not been stored, it
        // would give 00:30 on the 11th.
        life.LoadLifeLastRecoverTime(LifeType.RaidBoss);
        _phone.Log.ExpectError("teatime");
        _phone.JumpClock(TimeSpan.FromHours(1));

        Assert.Equal(new DateTime(2027, 3, 10, 23, 30, 0), life.LoadLifeLastRecoverTime(LifeType.RaidBoss));
    }

    [Fact]
    public void Empty_life_cannot_be_spent()
    {
        LifeSaveDataManager.Instance.SaveLife(0, LifeType.Default);

        LifeSaveDataManager.Instance.ConsumeLife(1, LifeType.Default);

        _phone.Log.ExpectError("life is zero");
        Assert.Equal(0, LifeSaveDataManager.Instance.LoadLife(LifeType.Default));
    }

    [Fact]
    public void Counted_items_merge_and_are_never_overdrawn()
    {
        var items = ItemSaveDataManager.Instance;
        items.AddItem(7, 2, (int)ItemType.Default, 0);
        items.AddItem(7, 3, (int)ItemType.Default, 0);

        // The two additions make 5, so taking 6 would leave -1. The call is refused as a whole and
        // the 5 stay, which lets the next call take exactly 5 and remove the item.
        Assert.False(items.ConsumeItem(7, 6));
        _phone.Log.ExpectError("item count is negative. id=7");
        Assert.True(items.HasItem(7));
        Assert.True(items.ConsumeItem(7, 5));
        Assert.False(items.HasItem(7));
    }

    [Fact]
    public void Copies_of_equipment_are_told_apart_by_their_issued_ids()
    {
        ItemSaveDataManager.Instance.AddItem(301, 1, (int)ItemType.Equipment, 0);
        // This takes id 2 from the same counter, so the second copy of 301 gets 3. Ids are unique
        // across both kinds of item but need not be consecutive within one.
        DungeonItemSaveDataManager.Instance.AddItem(403, 1);
        ItemSaveDataManager.Instance.AddItem(301, 1, (int)ItemType.Equipment, 0);
        UniqueItemSaveDataManager.Instance.LoadEquipmentItemsByUnit(out var copies);
        Assert.Equal([1, 3], copies.Select(copy => copy.uniqueId));
        Assert.True(ItemSaveDataManager.Instance.HasItem(301));

        var equipment = EquipmentSaveDataManager.Instance;
        equipment.SaveEquipment(0, 301, 1);
        equipment.SaveEquipment(1, 301, 3);
        // Both arguments must match: copy 1 has the same item id and stays equipped.
        equipment.RemoveEquipmentByItemId(301, 3);
        Assert.Equal((true, false), (equipment.IsEquipment(301, 1), equipment.IsEquipment(301, 3)));
    }

    [Fact]
    public void Records_read_back_after_a_restart()
    {
        var run = new StageProgressSaveDataManager.StageProgressSaveData(default, 90, 2, 1301, 3, 0, 4);
        StageProgressSaveDataManager.Instance.SaveStageProgress(run);
        RaidBossSaveDataManager.Instance.SaveBattleData(new(Level, 12));
        ProductSaveDataManager.Instance.Unlock(3);
        // The count is merged into the record that Unlock made, so the product keeps isUnlock.
        ProductSaveDataManager.Instance.SavePurchaseHistory(3, 2);
        ItemUsageSaveDataManager.Instance.SaveUsageTime(9);
        SoundSettingsSaveDataManager.Instance.SaveSoundSetting(-3.5f, -40);
        // The clock has not moved since the save above, so this is the very time that was stored.
        var usedAt = Clock.UtcNow;

        _phone.Restart();

        StageProgressSaveDataManager.Instance.LoadStageProgress(out var loadedRun);
        Assert.Equal(run, loadedRun);
        Assert.True(RaidBossSaveDataManager.Instance.LoadBattleData(out var boss, Level));
        Assert.Equal(new(Level, 12), boss);
        // Even when nothing is found, the out value is filled with the requested key and 0 hp.
        Assert.False(RaidBossSaveDataManager.Instance.LoadBattleData(out var unfought, Level with { level = 2 }));
        Assert.Equal(new(Level with { level = 2 }, 0), unfought);
        Assert.Equal(new(3, 2, true), ProductSaveDataManager.Instance.FindPurchaseHistory(3));
        Assert.Equal(usedAt, ItemUsageSaveDataManager.Instance.Load()[9]);
        SoundSettingsSaveDataManager.Instance.LoadSoundSetting(out var music, out var effects);
        Assert.Equal((-3.5f, -40f), (music, effects));
    }
}
