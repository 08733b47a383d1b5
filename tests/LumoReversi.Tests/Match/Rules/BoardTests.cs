/*
 * Pins down the rules kept by Board: the start, legal moves, flips, placing, passing and the end
 * of a game. Positions are written and compared as text through Boards, where each group of
 * letters is one x and the place within it is z. Placing gives a new board, while writing to disks
 * changes a board in place, and the tests rely on both. Tests that provoke a logged error open a
 * blank phone, whose log they then check.
 */
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Rules;

public sealed class BoardTests
{
    [Fact]
    public void A_new_board_has_the_standard_start()
    {
        Assert.Equal(".... .DL. .LD. ....", Boards.Text(new Board(4)));
        Assert.Equal([new(2, 4), new(3, 5), new(4, 2), new Position(5, 3)], new Board().GetMoves());
        // Four stones on 64 squares: 4 / 64 = 0.0625.
        Assert.Equal(0.0625, new Board().FillRate());
        Assert.Throws<ArgumentException>(() => new Board(5));
    }

    [Fact]
    public void Flips_are_listed_by_direction_and_nearest_first()
    {
        var board = Boards.Parse("D.L... .LLL.. DL.LLD .DL... ..L... ..D...");

        // From (2, 2) the two Light stones towards x = 0 reach the edge with no Dark stone behind
        // them, so they stay. Towards higher z, (2, 3) and (2, 4) are closed in by Dark on (2, 5),
        // so both flip, the nearer one listed first.
        Assert.Equal([new(1, 1), new(2, 1), new(2, 3), new(2, 4), new(3, 2), new Position(4, 2)], board.GetTurnovers(2, 2));
    }

    /// <summary>
    /// The last row puts Dark on (1, 2), which already holds a Light stone: without flipping, a
    /// taken square is simply overwritten.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, true, ".... .DDD .LD. ....", 1, PlayerTurn.Light)]
    [InlineData(1, 3, true, false, ".... .DDD .LD. ....", 1, PlayerTurn.Dark)]
    [InlineData(1, 3, false, true, ".... .DLD .LD. ....", 0, PlayerTurn.Light)]
    [InlineData(1, 2, false, false, ".... .DD. .LD. ....", 0, PlayerTurn.Dark)]
    public void Placing_gives_a_new_board_and_leaves_the_old_one(
        int x, int z, bool turnOver, bool nextTurn, string cells, int flips, PlayerTurn toMove)
    {
        var start = new Board(4);

        var (board, flipped) = start.Place(x, z, turnOver, nextTurn);

        Assert.Equal((cells, flips, toMove), (Boards.Text(board), flipped, board.turn));
        Assert.Equal((Boards.Text(new Board(4)), PlayerTurn.Dark), (Boards.Text(start), start.turn));
    }

    [Fact]
    public void Only_a_side_without_a_move_may_pass_and_the_game_ends_when_neither_has_one()
    {
        var board = Boards.Parse("LD.. .... .... ....");
        Assert.False(board.IsEnd());

        var passed = board.Pass();

        // Dark could not move and passed, but Light can play (0, 2), so a second pass is refused.
        Assert.Throws<InvalidOperationException>(passed.Pass);
        // Light on (0, 2) flips the only Dark stone. With one colour left neither side can move,
        // so the game ends with 13 squares still empty.
        Assert.True(Boards.Play(passed, new Position(0, 2)).IsEnd());
    }

    [Fact]
    public void An_illegal_move_is_logged_and_played_unless_the_square_is_taken_or_off_the_board()
    {
        using var phone = Phone.Blank();
        var start = new Board(4);

        var (board, flipped) = start.TryPlace(0, 0, turnOver: true, doubleAction: true);

        // The stone is placed although it flips nothing, and the double action leaves the turn
        // with Dark.
        Assert.Equal(("D... .DL. .LD. ....", 0, PlayerTurn.Dark), (Boards.Text(board), flipped, board.turn));
        phone.Log.ExpectError("Invalid Move x=0, z=0");
        // The first square holds a Light stone; the other two lie just past the board's edges.
        foreach (var (x, z) in new[] { (1, 2), (4, 0), (0, -1) })
        {
            Assert.Throws<ArgumentOutOfRangeException>(() => start.Place(x, z, turnOver: true, nextTurn: true));
            phone.Log.ExpectError($"GetTurnovers x={x}, z={z}");
        }
    }

    [Fact]
    public void A_random_empty_square_can_be_any_of_them_and_a_full_board_has_none()
    {
        using var phone = Phone.Blank();
        var searcher = new ReversiBoardSearcher(Boards.Parse("D.DD DDDD LLLL LL.L"));

        // With two empty squares, 40 even draws practically always find both. A failed draw would
        // add a default value and spoil the expected list.
        var drawn = Enumerable.Range(0, 40).Select(_ => searcher.TryGetRandomEmpty(out var square) ? square : default);

        Assert.Equal([new(0, 1), new Position(3, 2)], drawn.Distinct().OrderBy(square => square.x));
        Assert.False(new ReversiBoardSearcher(Boards.Parse("DDDD DDDD LLLL LLLL")).TryGetRandomEmpty(out _));
    }

    [Fact]
    public void Queries_see_stones_written_in_place()
    {
        var board = Boards.Parse("DL.. .... .... ....");
        // Asking before the write matters: an answer remembered from here would be out of date
        // after it.
        Assert.True(board.CanMove());

        board.disks[0, 1] = PlayerTurn.Dark;

        Assert.Equal((false, true, 2), (board.CanMove(), board.IsEnd(), board.Count(PlayerTurn.Dark)));
    }

    [Fact]
    public void The_queries_of_every_frame_do_not_allocate()
    {
        var board = new Board();
        void Ask() => _ = (board.CanPlace(2, 4), board.CanMove(), board.IsEnd(), board.Count(PlayerTurn.Dark));
        // A first run gets one-time allocations out of the way, so that only the repeated cost is
        // measured below.
        Ask();

        // The counter covers this thread alone, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ask();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
