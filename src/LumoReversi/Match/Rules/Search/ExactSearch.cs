using System.Runtime.CompilerServices;

namespace LumoReversi.Match.Rules.Search;

/// <summary>Plays a position out to its end: negamax with cut-offs on the final difference in stones.</summary>
internal static class ExactSearch
{
    /// <summary>With fewer empty squares than this, ordering the moves costs more than it saves.</summary>
    private const int OrderingThreshold = 5;

    /// <summary>The mover's final lead under best play: exact only where it lies between the bounds.</summary>
    // A search is over before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Value(BitBoard position, int alpha, int beta)
    {
        var moves = position.Moves();
        if (moves.IsEmpty)
        {
            var passed = position.Pass();
            return passed.Moves().IsEmpty ? position.Balance : -Value(passed, -beta, -alpha);
        }

        if (BitOperations.PopCount(position.Empty) >= OrderingThreshold)
        {
            return ValueFewestRepliesFirst(position, moves, alpha, beta);
        }

        foreach (var move in moves)
        {
            alpha = Math.Max(alpha, -Value(position.Play(move), -beta, -alpha));
            if (alpha >= beta)
            {
                break;
            }
        }

        return alpha;
    }

    /// <summary>A move that leaves few replies is often the best, and is the cheapest to prove so.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int ValueFewestRepliesFirst(BitBoard position, SquareSet moves, int alpha, int beta)
    {
        Span<(BitBoard Position, int Replies)> children = stackalloc (BitBoard, int)[moves.Count];
        var count = 0;
        foreach (var move in moves)
        {
            var child = position.Play(move);
            var replies = child.Moves().Count;
            var slot = count++;
            for (; slot > 0 && children[slot - 1].Replies > replies; slot--)
            {
                children[slot] = children[slot - 1];
            }

            children[slot] = (child, replies);
        }

        for (var i = 0; i < count && alpha < beta; i++)
        {
            alpha = Math.Max(alpha, -Value(children[i].Position, -beta, -alpha));
        }

        return alpha;
    }
}
