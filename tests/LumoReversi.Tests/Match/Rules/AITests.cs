/*
 * Holds the computer player against slower searches that must agree with it and against a list of
 * reference moves. Positions supplies the boards: it replays random games whose seeds are 0, 1, 2
 * and so on, so a failure can be repeated. The other tests cover the choice of level, thinking
 * without a move, and the openness measure.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Tests.Match.Rules;

public sealed class AITests
{
    private static readonly PlayerTurn[] Sides = [PlayerTurn.Dark, PlayerTurn.Light];

    [Theory]
    [InlineData(4, 40)]
    [InlineData(6, 10)]
    [InlineData(8, 10)]
    public void Cut_offs_change_neither_the_move_nor_the_value_of_an_ending(int size, int games)
    {
        // The plain search tries every line to the end, and its work explodes with each empty
        // square, hence the limit of seven.
        Assert.All(Positions(size, games).Where(board => board.CountEmpty() <= 7), board =>
        {
            Assert.Equal(PlainSearch.ExactMove(board), AI.SearchTreeDefinitive(board));
            // ExactSearchTests uses this simpler search as its yardstick on longer endings, so it
            // is proven against the plain one here.
            Assert.Equal(PlainSearch.ExactMove(board), SimpleCutOffSearch.ExactMove(board));
            Assert.All(Sides, side => Assert.Equal(PlainSearch.ExactValue(board, side), AI.SearchTreeDefinitive(board, side)));
        });
    }

    // The small board is rich in passes and drawn ends within the horizon.
    [Theory]
    [InlineData(4, 100)]
    [InlineData(6, 4)]
    [InlineData(8, 1)]
    public void Cut_offs_change_neither_the_move_nor_the_value_when_looking_ahead(int size, int games)
    {
        Assert.All(Positions(size, games), board =>
        {
            Assert.Equal(PlainSearch.HeuristicMove(board, depth: 3), AI.SearchTreeHeuristic(board, level: 8));
            Assert.All(Sides, side =>
                Assert.Equal(PlainSearch.HeuristicValue(board, side, 2), AI.SearchTreeHeuristic(board, side, 2)));
        });
    }

    [Fact]
    public void A_drawn_end_counts_as_lost_for_both_sides()
    {
        var drawn = Boards.Parse("DDDD DDDD LLLL LLLL");

        // Both sides get the losing value for the same board, so at a draw one side's value is not
        // the negative of the other's. A search that swaps sides by flipping the sign would get
        // this wrong.
        Assert.All(Sides, side => Assert.Equal(AI.ShittyMove, AI.SearchTreeHeuristic(drawn, side, 1)));
    }

    [Fact]
    public void The_level_comes_from_the_match_settings_unless_one_is_given()
    {
        using var phone = Phone.Blank();

        Assert.All(ReferenceMove.LoadAll().Take(40), row =>
        {
            ReversiGameSettings.Instance.AILevel = row.Level;
            // No level is passed, so Think has to use the one just put into the settings.
            Assert.Equal(row.Expected, AI.Think(row.Board));
        });
    }

    [Fact]
    public void The_lowest_levels_play_any_legal_move()
    {
        var board = new Board();

        // The opening has four legal moves, so 300 evenly spread draws practically cannot miss one
        // by chance.
        var played = Enumerable.Range(0, 300).Select(_ => AI.Think(board, level: 2)).ToHashSet();

        Assert.Equal(board.GetMoves().ToHashSet(), played);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Thinking_without_a_move_is_an_error(int level) =>
        Assert.Throws<InvalidOperationException>(() => AI.Think(Boards.Parse("LD.. .... .... ...."), level));

    [Fact]
    public void Openness_counts_the_empty_squares_around_each_flipped_stone()
    {
        var enclosed = Boards.Parse("DDDD .LDD DDDD DDDD");

        Assert.Equal(90, Evaluation.WeightedOpenness(enclosed, 1, 0));
        // Dark on (2, 4) flips the stone on (3, 4). Its empty neighbours are (2, 3), (2, 4), (2,
        // 5), (3, 5) and (4, 5), so the square being played still counts as empty.
        Assert.Equal(5, Evaluation.CalculateOpenness(new Board(), 2, 4));
        // Light on (1, 0) would flip nothing, so there is no stone to measure around.
        Assert.Throws<ArgumentException>(() => Evaluation.CalculateOpenness(enclosed, 1, 0, PlayerTurn.Light));
    }

    private static IEnumerable<Board> Positions(int size, int games) =>
        Enumerable.Range(0, games).SelectMany(seed => Boards.RandomGame(size, seed));
}
