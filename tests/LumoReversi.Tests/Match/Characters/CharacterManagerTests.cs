/*
 * Checks the HP and skill points that CharacterManager gives the two sides at the start of a
 * battle. The constructor puts a scarf worth 20 HP on the player, each test may then save an
 * earlier run or a wounded boss, and Start initialises the manager and describes both sides as
 * text. Saving has to come before Start, which is where the saved values are read.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters.Status;
using static LumoReversi.Data.Save.Progress.StageProgressSaveDataManager;

namespace LumoReversi.Tests.Match.Characters;

public sealed class CharacterManagerTests : IDisposable
{
    private const int Raid = 5;
    private const int Scarf = 7;

    private static readonly StageLevelKey Key = new(1501, 1, 0, 1);

    private readonly Phone _phone = Phone.AtHome(new()
    {
        Resources =
        {
            ["Master/character_status_master.csv"] = "character_id,max_hp\n1,70\n2,500",
            ["Master/event_master.csv"] = $"event_id,event_type\n{Raid},3",
            ["Master/item_master.csv"] = $"item_id,type,param,effect_type\n{Scarf},10,20,2",
        },
    });

    public CharacterManagerTests()
    {
        // The item gets its unique id when it is added, so it is loaded back before it can be
        // equipped by that id.
        ItemSaveDataManager.Instance.AddItem(Scarf, 1, itemType: 10, param: 20);
        UniqueItemSaveDataManager.Instance.LoadItems(out var owned);
        EquipmentSaveDataManager.Instance.SaveEquipment(0, Scarf, owned[0].uniqueId);
    }

    public void Dispose() => _phone.Dispose();

    [Theory]
    [InlineData(StageRule.Item, 30, "100/100 SP 3", "100/100 SP 3")]
    [InlineData(StageRule.Dungeon, null, "90/90 SP 3", "500/500 SP 3")]
    [InlineData(StageRule.Dungeon, 30, "30/90 SP 1", "500/500 SP 3")]
    [InlineData(StageRule.Dungeon, 95, "70/90 SP 1", "500/500 SP 3")]
    public void Only_a_dungeon_counts_equipment_and_the_suspended_run(StageRule rule, int? savedHp, string player, string enemy)
    {
        // In a dungeon the scarf makes 70 + 20 = 90. A saved 30 is resumed as it is, while a saved
        // 95 comes back as 70, the maximum without the scarf. The run is saved for stage 1301 and
        // still applies to the battle of stage 1501.
        if (savedHp is { } hp)
        {
            StageProgressSaveDataManager.Instance.SaveStageProgress(new(SaveStatus.Temporary, hp, sp: 1, 1301, 1, 0, 1));
        }

        Assert.Equal([player, enemy], Start(rule));
    }

    [Theory]
    [InlineData(null, 500)]
    [InlineData(120, 120)]
    [InlineData(900, 500)]
    [InlineData(0, 500)]
    public void A_raid_boss_keeps_its_wounds_until_it_is_beaten(int? savedHp, int bossHp)
    {
        ReversiGameSettings.Instance.EventId = Raid;
        var status = _phone.Get<PlayerCharacterStatus>();
        status.Initialize(1);
        // In a raid the player's HP comes from the level status and not from the 70 of the master
        // row. The boss resumes at 120, but 900 is cut to its maximum of 500, and 0 means beaten,
        // so it starts afresh at 500.
        var levelHp = status.GetCharacterLvStatusDataApplyEffect()!.hp;
        if (savedHp is { } hp)
        {
            RaidBossSaveDataManager.Instance.SaveBattleData(new(Key, hp));
        }

        Assert.Equal([$"{levelHp}/{levelHp} SP 3", $"{bossHp}/500 SP 3"], Start(StageRule.Dungeon));
    }

    private List<string> Start(StageRule rule)
    {
        var characters = _phone.Get<CharacterManager>();
        characters.Initialize([1, 2], rule, Key);
        return [Describe(characters.GetCharacter(0)!), Describe(characters.GetCharacter(1)!)];

        static string Describe(Character side) => $"{side.Hp.Value}/{side.HpMax} SP {side.SkillPoint.Value}";
    }
}
