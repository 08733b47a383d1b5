/*
 * Checks when a stage opens, and how the current event changes a stage's name and the key of its
 * saves. Both tests load tables of a few rows and ask the helpers directly, without tapping
 * through screens.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Stages;
using LumoReversi.Tests.Data.Master;

namespace LumoReversi.Tests.Progression.Stages;

public sealed class StageCatalogueTests
{
    /// <summary>
    /// The phone's clock stands at noon: a stage that opens at this very second is open, one that
    /// opens a second later is not. A stage without a row is open, while a disabled row or an
    /// unreadable date keeps it closed.
    /// </summary>
    [Theory]
    [InlineData("2,2099-01-01,0", true)]
    [InlineData("1,2027-03-10 12:00:00,1", true)]
    [InlineData("1,2027-03-10 12:00:01,1", false)]
    [InlineData("1,2020-01-01,0", false)]
    [InlineData("1,soon,1", false)]
    public void A_stage_opens_on_its_date(string row, bool isOpen)
    {
        using var phone = Tables.Loaded(("stage_unlock_master", $"stage_no,start_date,enable\n{row}"));

        Assert.Equal(isOpen, phone.Get<StageHelper>().IsStageOpenDateTime(1));
        if (row.Contains("soon"))
        {
            phone.Log.ExpectError("Failed to parse unlock date for stage: 1");
        }
    }

    [Theory]
    [InlineData(0, 0, "Tutorial", 2)]
    [InlineData(107, 0, "Stage 107", 2)]
    [InlineData(107, 1, "Stage 7", GameConstants.CharacterId_EventCommon)]
    [InlineData(301, 1, "The Cave", GameConstants.CharacterId_EventCommon)]
    public void Names_and_save_keys_depend_on_the_event(int stageNo, int eventId, string name, int keyCharacter)
    {
        using var phone = Tables.Loaded(
            ("stage_master", "stage_no,stage_level,stage_rule\n0,1,0\n107,1,1\n301,1,2"),
            ("dungeon_master", "stage_no,name\n301,cave"));
        phone.WriteResource("Localization/cave.json", """{ "cave": { "en": "The Cave" } }""");
        var names = new StageNameFactory(
            phone.Get<StageHelper>(), phone.Get<StageMaster>(), phone.Get<DungeonMaster>(), phone.Get<CharacterMaster>());
        // Names and keys both depend on this shared setting, so it is set before either is asked
        // for.
        ReversiGameSettings.Instance.EventId = eventId;

        Assert.Equal(name, names.GetStageName(stageNo));
        // The 2 inside the expected key is Hard as a number. The last argument is character 2,
        // which the key keeps outside an event and replaces with the common one inside.
        Assert.Equal(new(stageNo, 3, 2, keyCharacter), StageKeyFactory.CreateStageLevelKey(stageNo, 3, Difficulty.Hard, 2));
    }
}
