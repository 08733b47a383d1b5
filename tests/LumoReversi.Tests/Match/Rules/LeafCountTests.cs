using System.Runtime.Intrinsics.X86;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Rules.Search;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>Both move generators against the published size of the 8×8 game tree, in which a pass is a ply.</summary>
public sealed class LeafCountTests
{
    private static readonly long[] Published = [4, 12, 56, 244, 1396, 8200, 55092, 390216, 3005288];

    // The board allocates at every ply, so it goes six deep; the bitboard, which the test below holds to the board
    // position by position, goes all nine.
    private const int BoardPlies = 6;

    [Fact]
    public void The_board_reaches_the_published_counts() =>
        Assert.Equal(Published[..BoardPlies], CountPlies(new Board(), BoardPlies, board =>
            board.CanMove() ? board.GetMoves().Select(move => Boards.Play(board, move)) : [board.Pass()]));

    [Fact]
    public void The_bitboard_reaches_the_published_counts() =>
        Assert.Equal(Published, CountPlies(BitBoard.From(new Board()), Published.Length, Successors));

    // The first nine plies hardly touch the edges, where a shifted bit could wrap.
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void The_two_agree_throughout_whole_games(int size) =>
        Assert.All(Enumerable.Range(0, 30).SelectMany(seed => Boards.RandomGame(size, seed)), board =>
        {
            var position = BitBoard.From(board);
            Assert.Equal(board.GetMoves().Select(move => BitBoard.From(Boards.Play(board, move))), Successors(position));

            // Machines without the vector instructions list the moves line by line.
            if (Avx2.IsSupported)
            {
                Assert.Equal(position.MovesLineByLine(), position.MovesFourLinesAtOnce());
            }
        });

    private static IEnumerable<BitBoard> Successors(BitBoard position)
    {
        var moves = position.Moves();
        if (moves.IsEmpty)
        {
            yield return position.Pass();
        }

        foreach (var move in moves)
        {
            yield return position.Play(move);
        }
    }

    private static long[] CountPlies<T>(T start, int plies, Func<T, IEnumerable<T>> successors)
    {
        var counts = new long[plies];
        Visit(start, 0);
        return counts;

        void Visit(T position, int ply)
        {
            foreach (var next in successors(position))
            {
                counts[ply]++;
                if (ply + 1 < counts.Length)
                {
                    Visit(next, ply + 1);
                }
            }
        }
    }
}
