namespace LumoReversi.Match.Rules.Search;

/// <summary>Looks a few moves ahead: negamax with cut-offs on the weights of the squares held.</summary>
internal sealed class HeuristicSearch(int size)
{
    /// <summary>The position's worth to the mover: exact only where it lies between the bounds.</summary>
    /// <remarks>A draw counts as lost for the player the search is run for, so it must know whose move this is.</remarks>
    public int Value(BitBoard position, bool playerToMove, int depth, int alpha, int beta)
    {
        var moves = position.Moves();
        if (moves.IsEmpty && position.Pass().Moves().IsEmpty)
        {
            var moverWins = position.Balance > 0 || (position.Balance == 0 && !playerToMove);
            return moverWins ? AI.GotMove : AI.ShittyMove;
        }

        if (depth <= 0)
        {
            return Evaluation.Evaluate(position, size);
        }

        if (moves.IsEmpty)
        {
            var depthAfterPass = AI.DontDecreaseRecursionOnPass ? depth : depth - 1;
            return -Value(position.Pass(), !playerToMove, depthAfterPass, -beta, -alpha);
        }

        foreach (var move in moves)
        {
            alpha = Math.Max(alpha, -Value(position.Play(move), !playerToMove, depth - 1, -beta, -alpha));
            if (alpha >= beta)
            {
                break;
            }
        }

        return alpha;
    }
}
