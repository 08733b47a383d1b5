using LumoReversi.Match.Rules;
using LumoReversi.Match.Rules.Search;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>
/// The stable stones against their definition, walked square by square on the board: along each of its four lines a
/// stable stone has a full line, the edge, or a stable stone of its side next to it.
/// </summary>
public sealed class StableStonesTests
{
    private static readonly (int X, int Z)[] Lines = [(0, 1), (1, 0), (1, -1), (1, 1)];

    // Whole games pass through every count of empty squares, few and many; the fills scatter them as skills do.
    [Theory]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(8)]
    public void They_are_the_stones_that_the_definition_finds(int size)
    {
        var boards = Enumerable.Range(0, 20).SelectMany(seed => Boards.RandomGame(size, seed))
            .Concat(Enumerable.Range(0, 200).Select(seed => Boards.DroppedStoneFill(size, 1 + (seed % ((size * size) - 5)), seed)).OfType<Board>())
            .ToList();
        var stable = StableStones.OfSize(size);

        Assert.All(boards, board =>
        {
            var position = BitBoard.From(board);
            Assert.Equal(Defined(board, board.turn), stable.Of(position.Mover, position.Empty));
            Assert.Equal(Defined(board, board.turn == PlayerTurn.Dark ? PlayerTurn.Light : PlayerTurn.Dark), stable.Of(position.Other, position.Empty));
        });
    }

    [Fact]
    public void A_search_may_stop_looking_once_too_few_can_be_stable()
    {
        // Dark's corner and the three edge stones next to it are stable; the stone in the open middle is not.
        var board = Boards.Parse("DDD. D.L. .LD. ....");
        var position = BitBoard.From(board);
        var stable = StableStones.OfSize(4);
        var all = stable.Of(position.Mover, position.Empty);

        Assert.Equal(4, BitOperations.PopCount(all));
        Assert.Equal(all, stable.Of(position.Mover, position.Empty, fewest: 4));
        Assert.Equal(0UL, stable.Of(position.Mover, position.Empty, fewest: 5));
    }

    private static ulong Defined(Board board, PlayerTurn side)
    {
        var size = board.size;
        var stable = new bool[size, size];
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var square in Board.Squares(size))
            {
                if (!stable[square.x, square.z] && board.GetDisk(square.x, square.z) == side
                    && Lines.All(line => IsHeld(board, stable, square, line)))
                {
                    stable[square.x, square.z] = changed = true;
                }
            }
        }

        return Board.Squares(size).Where(square => stable[square.x, square.z])
            .Aggregate(0UL, (set, square) => set | (1UL << BitBoard.IndexOf(square)));
    }

    private static bool IsHeld(Board board, bool[,] stable, Position square, (int X, int Z) line)
    {
        var size = board.size;
        bool OnBoard(int x, int z) => x >= 0 && x < size && z >= 0 && z < size;
        var ends = new[] { 1, -1 }.Select(way => (X: square.x + (way * line.X), Z: square.z + (way * line.Z))).ToList();
        if (ends.Any(end => !OnBoard(end.X, end.Z) || stable[end.X, end.Z]))
        {
            return true;
        }

        // Full: no empty square anywhere along the line, both ways.
        foreach (var way in new[] { 1, -1 })
        {
            for (var (x, z) = (square.x, square.z); OnBoard(x, z); (x, z) = (x + (way * line.X), z + (way * line.Z)))
            {
                if (board.IsEmpty(x, z))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
