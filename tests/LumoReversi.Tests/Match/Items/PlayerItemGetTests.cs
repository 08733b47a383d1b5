/*
 * Checks what happens to items lying on the board when stones are placed on them. Strewn starts a
 * dungeon with the same item on all 64 squares, so the number taken follows from the squares
 * touched. The opening move touches two, one flipped and one newly filled. Depending on its row in
 * the item table, a find goes to the side's own list, acts at once as a recovery or is stored in
 * the inventory. Tests compare those places with the items still shown.
 */
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Items;
using LumoReversi.Match.Items.Dialogs;
using LumoReversi.Match.Rules;
using LumoReversi.Match.StageRules;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon;

namespace LumoReversi.Tests.Match.Items;

public sealed class PlayerItemGetTests
{
    private const int Charm = 1;
    private const int Bun = 2;
    private const int Spark = 3;
    private const int Tonic = 4;
    private const int Scarf = 5;
    private const int Unlisted = 6;

    /// <summary>
    /// Bun and Tonic are both of type 3, but only Tonic has inventory_type 1, which sends it to the
    /// inventory. Item 6 is left out on purpose, to test an id without a row.
    /// </summary>
    private const string Items = """
        item_id,type,param,inventory_type
        1,0,0,0
        2,3,7,0
        3,2,1,0
        4,3,15,1
        5,10,0,0
        """;

    [Theory]
    [InlineData(Charm, ItemType.Default)]
    [InlineData(Scarf, ItemType.Equipment)]
    [InlineData(Unlisted, ItemType.Default)]
    public void A_move_takes_the_items_under_its_flips_and_then_the_one_under_its_stone(int itemId, ItemType type)
    {
        using var arena = Strewn(itemId);
        using var taken = arena.Phone.Get<PlayerItemGet>().OnGetItemObservable.ToLiveList();
        var move = arena.Board.GetMoves().First();
        // Worked out before the move, in the order in which the items must be reported: the
        // flipped squares and then the placed stone.
        Position[] squares = [.. arena.Board.GetTurnovers(move.x, move.z), move];

        arena.MoveAnywhere();

        Assert.Equal(squares.Select(square => new ItemOnBoard(itemId, square, 3, 0, type)), taken);
        // The list counts one per square, so it says 2 although each find reports an amount of 3.
        Assert.Equal(new Dictionary<int, int> { [itemId] = 2 }, arena.Side(0).GetItems());
        Assert.Equal(2, arena.Shown<ItemGetTextPresenter>().Count);
        arena.Phone.Wait(1);
        Assert.Equal(62, arena.Shown<ItemOnBoardPresenter>().Count);
    }

    [Fact]
    public void The_opponents_finds_are_counted_without_a_floating_text()
    {
        using var arena = Strewn(Charm);
        arena.MoveAnywhere();
        arena.Phone.Wait(1);

        arena.MoveAnywhere();

        Assert.Empty(arena.Shown<ItemGetTextPresenter>());
        // The number is read from the side's own list, because a flipped square may have lost its
        // item in the move before.
        Assert.Equal(62 - arena.Side(1).GetItems()[Charm], arena.Shown<ItemOnBoardPresenter>().Count);
    }

    [Theory]
    [InlineData(Bun, 24, 0, 2, 0)]
    [InlineData(Spark, 10, 2, 2, 0)]
    [InlineData(Tonic, 10, 0, 0, 6)]
    public void Recoveries_act_at_once_unless_they_belong_in_the_inventory(
        int itemId, int hp, int sp, int recoveryPopUps, int stored)
    {
        using var arena = Strewn(itemId);
        var player = arena.Side(0);
        (player.Hp.Value, player.SkillPoint.Value) = (10, 0);

        arena.MoveAnywhere();

        Assert.Equal((hp, sp), (player.Hp.Value, player.SkillPoint.Value));
        Assert.Equal(recoveryPopUps, arena.Shown<NumberDisplay>().Count);
        Assert.Equal(stored, arena.Phone.Get<DungeonInventory>().GetItems().Values.Sum());
        Assert.Empty(player.GetItems());
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_skill_takes_each_item_under_its_stones_once(bool isRandomPlace, int stones)
    {
        using var arena = Strewn(Charm);
        arena.GivePattern("1,1,1");
        if (isRandomPlace)
        {
            // Takes the place of the pattern given above, and puts down one stone instead of
            // three.
            arena.GiveSkill(Arena.RandomPlace);
        }

        arena.PlaySkill();

        Assert.Equal(stones, arena.Side(0).GetItems()[Charm]);
        Assert.Empty(arena.Side(1).GetItems());
    }

    [Fact]
    public void A_turn_without_a_stone_takes_nothing_from_where_the_last_one_was_put()
    {
        using var arena = Strewn(Charm);
        arena.MoveAnywhere();
        // Fills the board again, so an item lies under the stone placed last. A turn ended by
        // force must not take it, either from the item board or from what is shown.
        arena.Phone.Do(arena.Phone.Get<StageRuleManager>().ReInitializeItems);

        arena.Phone.Do(arena.Game.PlayerAction.ForceNextTurn);
        arena.Phone.Wait(1);

        Assert.Equal(64, arena.ItemSquares().Count);
        Assert.Equal(64, arena.Shown<ItemOnBoardPresenter>().Count);
    }

    [Fact]
    public void The_dialogs_list_the_finds_and_leave_the_other_cells_empty()
    {
        using var arena = Strewn(Charm);
        arena.MoveAnywhere();
        var (own, both) = (arena.Phone.Find<PlayerGetItemPresenter>(), arena.Phone.Find<PlayerGetItemCompetePresenter>());

        foreach (var show in new Action[] { own.Show, both.Show })
        {
            arena.Phone.Do(show);
            arena.Phone.Step();
            // Joining the texts of the cells gives exactly "2" only when one cell shows a count
            // and the others are blank.
            Assert.Equal("2", string.Concat(arena.Shown<GetItemView>().Select(cell => cell.ItemCount.Value)));
            arena.Phone.Tap("OK");
            Assert.Empty(arena.Shown<GetItemView>());
        }
    }

    private static Arena Strewn(int itemId)
    {
        var arena = new Arena(
            StageRule.Dungeon,
            stageParam: $$"""{ "items": [{ "itemID": {{itemId}}, "itemCount": 64 }] }""",
            resources: new() { ["Master/item_master.csv"] = Items });
        // The amount of 3 per square expected by the tests holds for this difficulty.
        ReversiGameSettings.Instance._Difficulty = Difficulty.Hard;
        return arena;
    }
}
