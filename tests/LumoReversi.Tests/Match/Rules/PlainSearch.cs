/*
 * Plays Reversi by brute force, to give values and moves that a faster search can be compared
 * with. Both move choosers score each root move by recursing over successor boards until the game
 * ends or, in the heuristic pair, the depth runs out. Values are always from the view of the
 * player passed down unchanged, not of the side to move.
 */
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>Minimax with one board per node and no cut-offs, against which the real search is checked and timed.</summary>
internal static class PlainSearch
{
    /// <summary>
    /// MaxBy keeps the first of equal moves, so the order of GetMoves decides ties.
    /// </summary>
    public static Position ExactMove(Board board) =>
        board.GetMoves().MaxBy(move => ExactValue(Boards.Play(board, move), board.turn));

    public static int ExactValue(Board board, PlayerTurn player)
    {
        if (board.IsEnd())
        {
            return board.Balance(player);
        }

        return board.CanMove() ? Best(board, player, child => ExactValue(child, player)) : ExactValue(board.Pass(), player);
    }

    /// <summary>
    /// The root move uses up one ply, hence depth - 1. Openness is measured on the board before the
    /// move.
    /// </summary>
    public static Position HeuristicMove(Board board, int depth) =>
        board.GetMoves().MaxBy(move =>
            HeuristicValue(Boards.Play(board, move), board.turn, depth - 1) - Evaluation.WeightedOpenness(board, move.x, move.z));

    public static int HeuristicValue(Board board, PlayerTurn player, int depth)
    {
        if (board.IsEnd())
        {
            return board.Balance(player) > 0 ? AI.GotMove : AI.ShittyMove;
        }

        if (depth <= 0)
        {
            return TotalWeight(board, player) - TotalWeight(board, player.Opponent());
        }

        // A pass keeps the depth, so only moves count as plies.
        return board.CanMove()
            ? Best(board, player, child => HeuristicValue(child, player, depth - 1))
            : HeuristicValue(board.Pass(), player, depth);
    }

    private static int Best(Board board, PlayerTurn player, Func<Board, int> valueOf)
    {
        var values = board.GetMoves().Select(move => valueOf(Boards.Play(board, move)));
        return board.turn == player ? values.Max() : values.Min();
    }

    private static int TotalWeight(Board board, PlayerTurn side) =>
        board.DiskPositions(side).Sum(stone => Evaluation.Weight(stone.x, stone.z, board.size));
}
