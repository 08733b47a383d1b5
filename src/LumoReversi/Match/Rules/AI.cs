using LumoReversi.Match.Rules.Search;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Rules;

/// <summary>Chooses the computer player's move: at random, by looking ahead, or by playing the ending out.</summary>
/// <remarks>
/// The operations that take a level read nothing but their arguments and may run on any thread.
/// Those without one read the level from the match settings, which belong to the main thread.
/// </remarks>
public static class AI
{
    public const double SearchDefinitiveThreshold4 = 0.0;
    public const double SearchDefinitiveThreshold6 = 0.6;

    /// <summary>What a won game is worth when looking ahead.</summary>
    public const int GotMove = 10_000_000;

    /// <summary>What a lost or drawn game is worth when looking ahead.</summary>
    public const int ShittyMove = -10_000_000;

    public const bool DontDecreaseRecursionOnPass = true;

    private const int LowestSearchingLevel = 3;
    private const int Infinity = int.MaxValue;

    /// <summary>A move's worth to its player. It need only be exact when it is above <paramref name="toBeat"/>.</summary>
    private delegate int MoveValue(Position move, BitBoard after, int toBeat);

    private static int MatchLevel => ReversiGameSettings.Instance.AILevel;

    public static Position Think(Board board) => Think(board, MatchLevel);

    public static Position Think(Board board, int level, Random? random = null)
    {
        if (IsLowAILevel(level))
        {
            return SearchRandomPosition(board, random);
        }

        return IsEndgame(board, level) ? SearchTreeDefinitive(board) : SearchTreeHeuristic(board, level);
    }

    public static bool IsLowAILevel() => IsLowAILevel(MatchLevel);

    public static bool IsLowAILevel(int level) => level < LowestSearchingLevel;

    /// <summary>Whether a level plays this board out to its end rather than looking a few moves ahead.</summary>
    public static bool IsEndgame(Board board, int level) => board.size switch
    {
        4 => board.FillRate() > SearchDefinitiveThreshold4,
        6 => board.FillRate() > SearchDefinitiveThreshold6,
        8 => board.FillRate() > GetSearchDefinitiveThreshold8(level),
        _ => false,
    };

    public static int GetGuaranteedRecursion() => GetGuaranteedRecursion(MatchLevel);

    /// <summary>How many moves a level looks ahead, its own included.</summary>
    public static int GetGuaranteedRecursion(int level) => level switch
    {
        1 or 2 => 0,
        3 or 4 => 1,
        5 or 6 or 7 => 2,
        _ => 3,
    };

    public static double GetSearchDefinitiveThreshold8() => GetSearchDefinitiveThreshold8(MatchLevel);

    /// <summary>The fill rate of the 8×8 board above which a level plays the ending out.</summary>
    public static double GetSearchDefinitiveThreshold8(int level) => level switch
    {
        1 or 2 => 0.95,
        3 or 4 => 0.94,
        5 or 6 => 0.93,
        7 or 8 => 0.92,
        9 or 10 => 0.91,
        11 or 12 => 0.90,
        13 or 14 => 0.89,
        15 or 16 => 0.88,
        _ => 0.85,
    };

    public static Position SearchRandomPosition(Board board, Random? random = null)
    {
        var moves = LegalMoves(board);
        return moves[(random ?? Random.Shared).Next(moves.Count)];
    }

    public static Position SearchTreeHeuristic(Board board) => SearchTreeHeuristic(board, MatchLevel);

    public static Position SearchTreeHeuristic(Board board, int level)
    {
        var search = new HeuristicSearch(board.size);
        var depth = GetGuaranteedRecursion(level) - 1;
        return FirstBestMove(board, (move, after, toBeat) =>
        {
            var penalty = Evaluation.WeightedOpenness(board, move.x, move.z);
            return -search.Value(after, playerToMove: false, depth, -Infinity, -(toBeat + penalty)) - penalty;
        });
    }

    /// <summary>The board's worth to a side, <paramref name="recursion"/> moves ahead.</summary>
    public static int SearchTreeHeuristic(Board board, PlayerTurn playerTurn, int recursion)
    {
        var playerToMove = board.turn == playerTurn;
        var value = new HeuristicSearch(board.size).Value(BitBoard.From(board), playerToMove, recursion, -Infinity, Infinity);
        return playerToMove ? value : -value;
    }

    public static Position SearchTreeDefinitive(Board board) =>
        BitBoard.SquareAt(new ExactSearch(board.size, board.CountEmpty()).BestMove(BitBoard.From(board)).Square);

    /// <summary>A side's final lead in stones when both play perfectly.</summary>
    public static int SearchTreeDefinitive(Board board, PlayerTurn playerTurn)
    {
        var value = new ExactSearch(board.size, board.CountEmpty()).Value(BitBoard.From(board), -ExactSearch.Infinity, ExactSearch.Infinity);
        return board.turn == playerTurn ? value : -value;
    }

    // Of equal moves the first in the board's order is played, so these moves, unlike deeper ones, are never reordered.
    private static Position FirstBestMove(Board board, MoveValue valueOf)
    {
        var position = BitBoard.From(board);
        var best = (Move: default(Position), Value: -Infinity);
        foreach (var move in LegalMoves(board))
        {
            var value = valueOf(move, position.Play(BitBoard.IndexOf(move)), best.Value);
            if (value > best.Value)
            {
                best = (move, value);
            }
        }

        return best.Move;
    }

    private static List<Position> LegalMoves(Board board) =>
        board.CanMove() ? [.. board.GetMoves()] : throw new InvalidOperationException($"{board.turn} has no move.");
}
