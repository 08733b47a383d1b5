/*
 * Gives the look-ahead search its numbers. A position scores by fixed square weights, the mover's
 * total less the other side's; a move is charged for the empty squares around the stones it flips.
 * The search works on BitBoard through the internal Evaluate, while the Board overloads serve
 * callers that name a side.
 */
using LumoReversi.Match.Rules.Search;

namespace LumoReversi.Match.Rules;

/// <summary>Scores positions and moves for the computer player.</summary>
public static class Evaluation
{
    private const int OpennessWeight = 90;

    // One corner quadrant each, from the edge inwards; the other three mirror it.
    private static readonly int[,] weight4 =
    {
        { 1000, -1000 },
        { -1000, 100 },
    };

    private static readonly int[,] weight6 =
    {
        { 5000, -2000, 800 },
        { -2000, -4000, -500 },
        { 800, -500, 100 },
    };

    private static readonly int[,] weight8 =
    {
        { 10000, -3000, 1000, 800 },
        { -3000, -5000, -450, -500 },
        { 1000, -450, 30, 10 },
        { 800, -500, 10, 50 },
    };

    public static int Weight(int x, int z, int size)
    {
        var quadrant = size switch
        {
            4 => weight4,
            6 => weight6,
            8 => weight8,
            _ => throw new ArgumentException($"There are no weights for a board of size {size}.", nameof(size)),
        };
        // Folds each coordinate onto its distance from the nearer edge: on size 8, (6, 1) becomes
        // (1, 1), worth -5000, and (7, 2) becomes (0, 2), worth 1000.
        return quadrant[Math.Min(x, size - 1 - x), Math.Min(z, size - 1 - z)];
    }

    /// <summary>The weight of the side's squares less that of the opponent's.</summary>
    public static int Evaluate(Board board, PlayerTurn playerTurn)
    {
        // BitBoard.From takes the side to move as Mover, so the other side's score is the
        // negation.
        var forMover = Evaluate(BitBoard.From(board), board.size);
        return playerTurn == board.turn ? forMover : -forMover;
    }

    public static int CalculateOpenness(Board board, int x, int z) => CalculateOpenness(board, x, z, board.turn);

    /// <summary>The empty squares around each stone that the move flips, summed: room that it gives the opponent.</summary>
    public static int CalculateOpenness(Board board, int x, int z, PlayerTurn playerTurn) =>
        board.CanPlace(x, z, playerTurn)
            ? board.GetTurnovers(x, z, playerTurn).Sum(stone => CountEmptyNeighbours(board, stone))
            : throw new ArgumentException($"{playerTurn} cannot place on ({x}, {z}).");

    public static int WeightedOpenness(Board board, int x, int z) => WeightedOpenness(board, x, z, board.turn);

    /// <summary>
    /// Dark opening at (3, 5) on the standard 8×8 board flips (3, 4), which has five empty
    /// neighbours, so the result is 450.
    /// </summary>
    public static int WeightedOpenness(Board board, int x, int z, PlayerTurn playerTurn) =>
        OpennessWeight * CalculateOpenness(board, x, z, playerTurn);

    internal static int Evaluate(BitBoard position, int size) =>
        TotalWeight(position.Mover, size) - TotalWeight(position.Other, size);

    private static int TotalWeight(ulong stones, int size)
    {
        var total = 0;
        foreach (var index in new SquareSet(stones))
        {
            var (x, z) = BitBoard.SquareAt(index);
            total += Weight(x, z, size);
        }

        return total;
    }

    /// <summary>
    /// Counts on the board before the move, so the square about to be played is still empty and
    /// counts too. An empty square beside two flipped stones is counted once for each.
    /// </summary>
    private static int CountEmptyNeighbours(Board board, Position stone) =>
        Board.Directions
            .Select(step => new Position(stone.x + step.dx, stone.z + step.dz))
            .Count(square => board.Contains(square.x, square.z) && board.IsEmpty(square.x, square.z));
}
