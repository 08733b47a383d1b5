/*
 * Checks what the stage rule manager puts on the board and what record of the stage it leaves in
 * the shared game settings. Arena starts a match under a given rule. The tests then either inspect
 * that first setup or call Initialize again on the same phone, as a second match would. Results
 * are read both from the board and from the presenters on show, so that data and display must
 * agree.
 */
using LumoReversi.Match.Items;
using LumoReversi.Match.Rules;
using LumoReversi.Match.StageRules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Tests.Match.StageRules;

public sealed class StageRuleManagerTests
{
    /// <summary>
    /// In the second row 70 items are asked for and only 16 are laid, so a shortage of room cuts
    /// the number short without failing. In the first row all 3 items fit.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 3, 4, 5, 3)]
    [InlineData(Arena.SmallBoard, 10, 70, 12, 4, 16)]
    public void Stones_and_items_are_laid_as_far_as_the_live_board_has_room(
        string? board, int darkAsked, int itemsAsked, int dark, int light, int items)
    {
        using var arena = new Arena(StageRule.Item, board, stageParam: $$"""
            { "items": [{ "itemID": 100001, "itemCount": {{darkAsked}} }, { "itemID": 100002, "itemCount": 3 },
                        { "itemID": 101, "itemCount": {{itemsAsked}} }] }
            """);

        Assert.Equal((dark, light), (arena.Board.Count(PlayerTurn.Dark), arena.Board.Count(PlayerTurn.Light)));
        arena.Phone.AssertStonesMatchBoard();
        Assert.Equal(items, arena.ItemSquares().Count);
        // Equal counts could hide an item drawn on the wrong square, so each presenter is traced
        // to the square beneath it.
        Assert.Equal(arena.ItemSquares(), arena.Shown<ItemOnBoardPresenter>().Select(arena.SquareUnder));
    }

    /// <summary>
    /// A floorType of null means that no record is held at all. The first two files parse, so their
    /// record stays although it has no items; the other three give no record, and the one from the
    /// arena's own start must be gone too.
    /// </summary>
    [Theory]
    [InlineData("""{ "floorType": 2 }""", "No items found in stage data: 7", 2)]
    [InlineData("""{ "floorType": 0, "items": null }""", "No items found in stage data: 7", 0)]
    [InlineData("{", "Failed to parse JSON: ", null)]
    [InlineData("null", "Parsed StageParam is null", null)]
    [InlineData(null, "Stage data not found at path: StageParam/7", null)]
    public void The_match_holds_its_own_record_or_none_and_no_earlier_items(string? file, string error, int? floorType)
    {
        using var arena = new Arena(StageRule.Dungeon);
        if (file is not null)
        {
            arena.Phone.WriteResource("StageParam/7.json", file);
        }

        arena.Phone.Get<StageRuleManager>().Initialize(StageRule.Dungeon, 7);
        arena.Phone.Step();

        arena.Phone.Log.ExpectError(error);
        arena.Phone.Log.AllowError("Failed to load stage data: 7");
        Assert.Equal(floorType, ReversiGameSettings.Instance._StageParam?.floorType);
        Assert.Empty(arena.ItemSquares());
        Assert.Empty(arena.Shown<ItemOnBoardPresenter>());
    }

    [Fact]
    public void A_plain_stage_forgets_the_record_of_the_match_before()
    {
        using var arena = new Arena(StageRule.Dungeon);
        Assert.NotNull(ReversiGameSettings.Instance._StageParam);

        arena.Phone.Get<StageRuleManager>().Initialize(StageRule.Normal, 0);

        Assert.Null(ReversiGameSettings.Instance._StageParam);
    }
}
