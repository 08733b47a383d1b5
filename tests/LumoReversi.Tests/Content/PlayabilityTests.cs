/*
 * Follows the stage data as a player would. One test opens the enabled stages by repeated wins,
 * another compares their rewards with the prices in the shop. The board tests load their boards
 * through Load with Dark to move, and DarkForcesWin plays the small ones out to the end. Faults of
 * single rows go through Check and are reported together, while a broken chain of unlocks or a
 * board without a move fails by a direct assertion.
 */
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Content;

/// <summary>A player can reach every stage, win the small boards and afford every product.</summary>
public sealed class PlayabilityTests : ContentTest
{
    [Fact]
    public void A_chain_of_wins_unlocks_every_stage_level()
    {
        // The keys have the form of the unlock column, number and level joined by a hyphen; a
        // forced unlock opens level 1, so stage 5 becomes "5-1".
        var open = Table<ForceStageUnlockMaster>().GetDataList().Select(row => $"{row.stage_no}-1").ToHashSet();
        open.Add($"{GameConstants.InitialUnlockStage}-{GameConstants.InitialUnlockStageLevel}");
        var locked = Stages.Where(stage => stage.enable != 0).ToList();
        // Each pass wins one open stage and removes it, so the loop must end; it stops when none
        // of the stages left is open.
        while (locked.Find(stage => open.Contains($"{stage.stage_no}-{stage.stage_level}")) is { } won)
        {
            Assert.Matches(@"^\d+-\d+$", won.unlock);
            open.Add(won.unlock);
            locked.Remove(won);
        }

        Assert.Empty(locked.Select(stage => stage.stage_id));
    }

    [Fact]
    public void Every_product_can_be_unlocked_and_its_currency_earned()
    {
        var stages = Stages.Where(stage => stage.enable != 0).ToList();
        var rewards = stages.Select(stage => Table<RewardMaster>().GetReward(stage.reward_id)).OfType<RewardData>().ToList();
        var items = rewards.Where(reward => reward.item_num > 0).Select(reward => reward.item_id)
            .Concat(stages.SelectMany(BoardItemsOf).Select(item => item.itemID))
            .ToHashSet();
        Each<ShopMaster, LumoShopData>(product =>
        {
            // Each product is judged alone: the first-time diamonds of the stages together must
            // cover its price, for money one paying reward is enough, and another currency must be
            // an item that a stage gives or lays out.
            var canEarn = (ShopMaster.CurrencyType)product.currency_type switch
            {
                ShopMaster.CurrencyType.Diamond => rewards.Sum(reward => reward.first_time_diamond) >= product.price,
                ShopMaster.CurrencyType.Money => rewards.Exists(reward => reward.money > 0),
                _ => items.Contains(product.currency_item_id),
            };
            Check(canEarn, $"The price of product {product.product_id} cannot be earned");
            Check(
                product.is_unlock != 0 || stages.Exists(stage => stage.unlock_product_id == product.product_id),
                $"No stage unlocks product {product.product_id}");
        });
    }

    [Fact]
    public void Every_board_file_gives_Dark_a_first_move()
    {
        var files = Directory.GetFiles(Path.Combine(Repository.Resources, "BoardData"));

        Assert.All(files, file => Assert.True(Load(Path.GetFileNameWithoutExtension(file)).CanMove()));
    }

    [Fact]
    public void Skills_and_items_are_played_on_full_boards_only() => Each<StageMaster, StageData>(stage =>
    {
        var isPlain = (BattleRule)stage.battle_rule == BattleRule.Normal && (StageRule)stage.stage_rule == StageRule.Normal;
        Check(BoardsOf(stage).All(board => isPlain || board.size == 8), $"Stage {stage.stage_id} needs an 8x8 board");
    });

    // The computer plays these perfectly, and from the standard start Dark loses.
    [Fact]
    public void Dark_can_force_a_win_on_every_4x4_stage()
    {
        var small = Stages.Where(stage => BoardsOf(stage).Any(board => board.size == 4)).ToList();

        // A search that found a win everywhere would fail here.
        Assert.False(DarkForcesWin(new Board(4)));
        Assert.NotEmpty(small);
        small.ForEach(stage => Check(BoardsOf(stage).All(DarkForcesWin), $"Dark cannot force a win on stage {stage.stage_id}"));
    }

    /// <summary>
    /// Searches the whole game tree without a depth limit, so it suits only tiny boards. A side
    /// without a move passes unless the game is over, and a draw does not count as a win.
    /// </summary>
    private static bool DarkForcesWin(Board board)
    {
        if (!board.CanMove())
        {
            return board.IsEnd() ? board.Balance(PlayerTurn.Dark) > 0 : DarkForcesWin(board.Pass());
        }

        var replies = board.GetMoves().Select(move => board.Place(move.x, move.z, turnOver: true, nextTurn: true).board);
        // Dark needs one winning move, but Light must have no escape. The boards are made lazily,
        // so the search stops at the first reply that decides.
        return board.turn == PlayerTurn.Dark ? replies.Any(DarkForcesWin) : replies.All(DarkForcesWin);
    }

    /// <summary>
    /// The by-difficulty id is no file of its own but stands for boards 1 to 4.
    /// </summary>
    private static IEnumerable<Board> BoardsOf(StageData stage) =>
        (stage.board_id == GameConstants.BoardId_ByDifficulty ? new[] { 1, 2, 3, 4 } : [stage.board_id])
        .Select(id => Load($"board_data_{id}"));

    private static Board Load(string name)
    {
        var board = new Board();
        board.ReversiBoardInitializer.Load($"BoardData/{name}", PlayerTurn.Dark);
        return board;
    }
}
