/*
 * Tests which character plays a raid stage, given the characters owned, the saved choice and the
 * stage's rule. The constructor gives each case character 1 and enters event 5, which admits 3 and
 * 4 but not 1.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Tests.Data.Master;

namespace LumoReversi.Tests.Progression.RaidBoss;

public sealed class RaidBossHelperTests : IDisposable
{
    private const int Raid = 5;

    private readonly Phone _phone = Tables.Loaded(
        ("event_master", "event_id,event_type\n5,3"),
        ("stage_master", "stage_no,stage_level,stage_rule\n1,1,2\n1,2,0"),
        ("raidboss_playable_character", "character_id,event_id\n3,5\n4,5\n1,6"));

    public RaidBossHelperTests()
    {
        _phone.Get<CharacterInitializer>().InitializeFirstCharacter(1);
        ReversiGameSettings.Instance.EventId = Raid;
    }

    public void Dispose() => _phone.Dispose();

    /// <summary>
    /// Character 1 is admitted to event 6 alone, so owning it does not help in event 5.
    /// </summary>
    [Fact]
    public void Without_an_admitted_character_nothing_is_chosen()
    {
        var raids = _phone.Get<RaidBossHelper>();

        Assert.False(raids.HasRaidBossPlayableCharacter());
        Assert.Equal(GameConstants.CharacterId_Invalid, raids.GetSelectedCharacterIdFromRaidBossMode(Raid));
    }

    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(1, 1, 4)]
    [InlineData(3, 2, 1)]
    public void Raid_stages_use_the_choice_or_the_first_admitted_character(int saved, int level, int expected)
    {
        // Character 4 is added before 3, so the expected 4 follows the order of ownership and not
        // that of the table.
        CharacterSaveDataManager.Instance.AddCharacter(4);
        CharacterSaveDataManager.Instance.AddCharacter(3);
        RaidBossSaveDataManager.Instance.SaveSelectedCharacter(saved, Raid);
        ReversiGameSettings.Instance.SetStageInfo(1, level, Difficulty.Easy);

        Assert.True(_phone.Get<RaidBossHelper>().HasRaidBossPlayableCharacter());
        Assert.Equal(expected, _phone.Get<CharacterIdHelper>().GetSelectedCharacterId());
    }
}
