/*
 * Checks how experience becomes levels, how worn equipment changes a status, what an enemy is
 * worth and what a first character starts with. The tests load small CSV tables through
 * Tables.Loaded, so most expected numbers can be worked out from the rows beside them.
 * StatusOfNewCharacter prepares character 1 for the first two tests, and saved data is reached
 * through the Instance singletons.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Characters.Status;
using LumoReversi.Tests.Data.Master;

namespace LumoReversi.Tests.Progression.Characters.Status;

public sealed class PlayerCharacterStatusTests
{
    /// <summary>
    /// With rows at 0, 100 and 250, a character at 200 who gains 1000 stops at 250. One already at
    /// 260 keeps 260, even when the maximum level is 2 or, as with 9, has no row.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 99, 99, 1, 1)]
    [InlineData(3, 99, 1, 100, 2, 150)]
    [InlineData(3, 200, 1000, 250, 3, 0)]
    [InlineData(2, 260, 10, 260, 3, 0)]
    [InlineData(9, 260, 10, 260, 3, 0)]
    public void Experience_grows_to_the_cap_and_never_falls(int maxLevel, int before, int gain, int after, int level, int toNext)
    {
        using var phone = Tables.Loaded(
            ("lv_exp_master", "lv,exp\n1,0\n2,100\n3,250"), ("game_settings_master", $"id,max_level\n1,{maxLevel}"));
        var status = StatusOfNewCharacter(phone);
        CharacterSaveDataManager.Instance.SaveExp(status.CharacterId, before);
        // The preview must not store the gain, because AddExp adds it afterwards and 0 + 99 would
        // then end at 198.
        Assert.Equal(level, status.GetAfterLevel(gain));

        status.AddExp(gain);

        Assert.Equal((after, level, toNext), (status.GetExp(), status.GetLevel(), status.GetNextRequireExp()));
    }

    [Fact]
    public void Only_worn_equipment_adds_to_the_status()
    {
        using var phone = Tables.Loaded(
            ("character_lv_status_master", "lv,hp,sp,attack,defense\n1,100,3,20,10"),
            ("item_master", "item_id,type,effect_type,param\n1,10,1,1\n2,10,2,20\n3,10,3,9\n4,10,4,5\n5,10,5,7\n6,3,2,500"));
        var status = StatusOfNewCharacter(phone);
        // Ids 0 and 7 have no row and item 6 is of type 3, not 10, so its 500 must stay out of the
        // hp.
        foreach (var itemId in Enumerable.Range(0, 8))
        {
            EquipmentSaveDataManager.Instance.SaveEquipment(itemId, itemId, itemId);
        }

        Assert.Equal(new(120, 4, 25, 17), status.GetCharacterLvStatusDataApplyEffect());
        Assert.Equal(100, status.GetCharacterLvStatusData()!.hp);
    }

    /// <summary>
    /// The twentieth is rounded down: 30 gives 1 and 19 gives 0. Enemy 3 has no row and is worth 0.
    /// </summary>
    [Theory]
    [InlineData(1, true, 30)]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0)]
    [InlineData(3, true, 0)]
    public void A_surviving_enemy_gives_a_twentieth_of_its_experience(int enemy, bool defeated, int expected)
    {
        using var phone = Tables.Loaded(("character_status_master", "character_id,exp\n1,30\n2,19"));
        var battles = new BattleExpManager(phone.Get<EventMaster>(), phone.Get<CharacterStatusMaster>());

        Assert.Equal(expected, battles.CalcGetExp(enemy, defeated));
    }

    [Fact]
    public void The_first_character_is_bought_and_has_its_own_tutorial_open_even_inside_an_event()
    {
        using var phone = Tables.Loaded();
        ReversiGameSettings.Instance.EventId = 1;

        phone.Get<CharacterInitializer>().InitializeFirstCharacter(2);
        phone.Restart();

        Assert.Equal(2, CharacterSaveDataManager.Instance.GetCurrentCharacterId());
        Assert.Equal(1, ProductSaveDataManager.Instance.FindPurchaseHistory(2)?.purchaseCount);
        // The keys start with 0 although EventId was 1 during the setup.
        Assert.All([0, 1, 2, 3], difficulty => Assert.True(
            StageSaveDataManager.Instance.LoadStageUnlock(new(0, difficulty, 2))
            && StageSaveDataManager.Instance.LoadStageLevelUnlock(new(0, 1, difficulty, 2))));
    }

    private static PlayerCharacterStatus StatusOfNewCharacter(Phone phone)
    {
        phone.Get<CharacterInitializer>().InitializeCharacter(1);
        var status = phone.Get<PlayerCharacterStatus>();
        status.Initialize(1);
        return status;
    }
}
