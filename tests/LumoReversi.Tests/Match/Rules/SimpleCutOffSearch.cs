using LumoReversi.Match.Rules;
using LumoReversi.Match.Rules.Search;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>
/// The exact search with cut-offs and nothing else that could change which of equal moves it finds: the root's moves in
/// the board's order, each replacing the best only by doing better. Plain minimax is too slow to check the real search
/// with many empty squares; this one is fast enough, and is checked against plain minimax where both can go.
/// </summary>
internal static class SimpleCutOffSearch
{
    private const int Infinity = 65;

    public static Position ExactMove(Board board)
    {
        var position = BitBoard.From(board);
        var best = (Square: -1, Value: -Infinity);
        foreach (var move in position.Moves())
        {
            var value = -Value(position.Play(move), -Infinity, -best.Value);
            if (value > best.Value)
            {
                best = (move, value);
            }
        }

        return BitBoard.SquareAt(best.Square);
    }

    public static int Value(BitBoard position, int alpha, int beta)
    {
        var moves = position.Moves();
        if (moves.IsEmpty)
        {
            var passed = position.Pass();
            return passed.Moves().IsEmpty ? position.Balance : -Value(passed, -beta, -alpha);
        }

        // The fewest replies first, for speed alone: within the root's window the value is the same in any order.
        var children = new BitBoard[moves.Count];
        var replies = new int[moves.Count];
        var count = 0;
        foreach (var move in moves)
        {
            children[count] = position.Play(move);
            replies[count] = children[count++].Moves().Count;
        }

        Array.Sort(replies, children);
        foreach (var child in children)
        {
            alpha = Math.Max(alpha, -Value(child, -beta, -alpha));
            if (alpha >= beta)
            {
                break;
            }
        }

        return alpha;
    }
}
