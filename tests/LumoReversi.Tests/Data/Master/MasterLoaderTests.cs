/*
 * Loads replacement tables into a blank phone and checks what the masters then answer. The tests
 * cover a table that cannot be read and is loaded again after repair, the choice and order of rows
 * in the stage list, and the level found for an amount of experience.
 */
namespace LumoReversi.Tests.Data.Master;

public sealed class MasterLoaderTests
{
    [Theory]
    [InlineData("")]
    [InlineData("lv,exp\n1,0\n2,1e3")]
    [InlineData("lv,exp\n1,99999999999")]
    [InlineData("Lv,lv\n1,1")]
    public void A_bad_table_finds_nothing_spares_the_others_and_is_tried_again(string text)
    {
        using var phone = Tables.Loaded(("lv_exp_master", text));
        var levels = phone.Get<LvExpMaster>();

        phone.Log.ExpectError("Failed to deserialize data: ");
        phone.Log.ExpectError("Failed to load master data: LvExpMaster");
        Assert.Null(levels.FindLvExpData(1));
        Assert.True(phone.Get<StageStoryMaster>().IsLoaded());

        phone.WriteResource("Master/lv_exp_master.csv", "lv,exp\n1,0");
        // The second Load thus meets one repaired table and one that has become empty since the
        // first.
        phone.WriteResource("Master/stage_master.csv", "");
        phone.Get<MasterLoader>().Load();
        Assert.NotNull(levels.FindLvExpData(1));
    }

    [Fact]
    public void The_stage_list_has_the_first_row_of_each_stage_in_order_of_number()
    {
        using var phone = Tables.Loaded(("stage_master", "stage_id,stage_no,stage_level\n32,3,2\n11,1,1\n31,3,1\n21,2,1"));

        // Stage 3 is represented by row 32, which comes first in the text, although row 31 has the
        // lower level.
        Assert.Equal([11, 21, 32], phone.Get<StageMaster>().GetStageList().Select(stage => stage.stage_id));
    }

    /// <summary>
    /// A threshold counts once it is equalled: 299 gives level 2 and 300 level 3. With no row
    /// reached the result is false and level 1. In the unsorted case 200 stops at the row of 300,
    /// so the later row of 100 is not considered.
    /// </summary>
    [Theory]
    [InlineData("lv,exp\n1,0\n2,100\n3,300", 0, 1, true)]
    [InlineData("lv,exp\n1,0\n2,100\n3,300", 299, 2, true)]
    [InlineData("lv,exp\n1,0\n2,100\n3,300", 300, 3, true)]
    [InlineData("lv,exp\n2,100\n3,300", 99, 1, false)]
    [InlineData("lv,exp", 500, 1, false)]
    [InlineData("lv,exp\n1,0\n3,300\n2,100", 200, 1, true)]
    public void The_level_is_the_last_row_reached_before_the_first_row_beyond(
        string table, int experience, int level, bool found)
    {
        using var phone = Tables.Loaded(("lv_exp_master", table));

        Assert.Equal((found, level), (phone.Get<LvExpMaster>().FindLevel(experience, out var reached), reached));
    }
}
