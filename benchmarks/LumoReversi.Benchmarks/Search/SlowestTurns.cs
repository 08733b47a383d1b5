using System.Diagnostics;
using System.Globalization;
using LumoReversi.Benchmarks.Frames;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Rules.Search;
using LumoReversi.Tests.Match.Rules;

namespace LumoReversi.Benchmarks.Search;

/// <summary>
/// Finds the computer's hardest turns among many positions of each kind, times them again and again, and judges the
/// slowest against the budget.
/// </summary>
internal static class SlowestTurns
{
    /// <summary>A turn must feel instant, even though the computer then waits out its one-second pause.</summary>
    public const double BudgetMilliseconds = 10;

    public const int TopLevel = 17;
    private const int Games = 3_000;

    /// <summary>The slowest of a first timing are timed this often again; their fastest time is the figure.</summary>
    private const int Finalists = 8;
    private const int Repeats = 15;

    public static Verdict Report()
    {
        var otherWork = OtherWork.Start();
        var slowest = Kinds().Select(kind => Slowest(kind.Name, kind.Turns)).ToList();
        Console.WriteLine($"Budget: {BudgetMilliseconds} ms for the fastest of {Repeats} runs of each kind's slowest turn.");
        var isWithin = slowest.All(milliseconds => milliseconds <= BudgetMilliseconds);
        Console.WriteLine(isWithin ? "Every kind is within budget." : "A kind is over budget.");
        return otherWork.Judge(isWithin);
    }

    private static IEnumerable<(string Name, IEnumerable<(Board Board, int Level)> Turns)> Kinds() =>
    [
        ("the reference positions of ai-moves.csv", ReferenceMove.LoadAll().Select(row => (row.Board, row.Level))),
        ("4×4 from the start", [(new Board(4), TopLevel)]),
        ($"6×6 with 14 empty squares, {Games:N0} random games", AtTopLevel(Endings(6, 14))),
        ($"6×6 with 14 empty squares, {Games:N0} dropped-stone fills", AtTopLevel(Fills(6, 14))),
        ($"8×8 with 9 empty squares, {Games:N0} random games", AtTopLevel(Endings(8, 9))),
        ($"8×8 with 9 empty squares, {Games:N0} dropped-stone fills", AtTopLevel(Fills(8, 9))),
    ];

    private static IEnumerable<Board> Endings(int size, int empty) =>
        Enumerable.Range(0, Games).SelectMany(seed => Boards.RandomGame(size, seed).Where(board => board.CountEmpty() == empty));

    private static IEnumerable<Board> Fills(int size, int empty) =>
        Enumerable.Range(0, Games).Select(seed => Boards.DroppedStoneFill(size, empty, seed)).OfType<Board>();

    private static IEnumerable<(Board, int)> AtTopLevel(IEnumerable<Board> boards) => boards.Select(board => (board, TopLevel));

    private static double Slowest(string name, IEnumerable<(Board Board, int Level)> turns)
    {
        var timed = turns.Select(turn => (Turn: turn, Milliseconds: Time(turn), Nodes: NodesOrNone(turn))).ToList();

        // One timing each on a busy machine may pass over the slowest turn, so those that visit the most positions are
        // timed again too.
        var finalists = timed.OrderByDescending(turn => turn.Milliseconds).Take(Finalists)
            .Concat(timed.OrderByDescending(turn => turn.Nodes).Take(Finalists))
            .Select(turn => turn.Turn)
            .Distinct()
            .Select(turn => (Turn: turn, Times: new List<double>()))
            .ToList();

        // The finalists take turns, round after round, so that a burst of other work slows them alike rather than
        // spoiling every run of one of them.
        for (var round = 0; round < Repeats; round++)
        {
            foreach (var finalist in finalists)
            {
                finalist.Times.Add(Time(finalist.Turn));
            }
        }

        var (turn, times) = finalists.Select(finalist => (finalist.Turn, Times: finalist.Times.Order().ToList())).MaxBy(finalist => finalist.Times[0]);
        Console.WriteLine(
            $"{name}: fastest {times[0]:F2} ms, median {times[Repeats / 2]:F2} ms, nodes {Nodes(turn.Board, turn.Level)}; {Boards.Text(turn.Board)} {turn.Board.turn} to move");
        return times[0];
    }

    /// <summary>The positions that the exact search visits for a turn, where it is the search that plays it.</summary>
    private static string Nodes(Board board, int level) =>
        AI.IsEndgame(board, level) ? NodesOf(board).ToString("N0", CultureInfo.InvariantCulture) : "none, looking ahead";

    private static long NodesOrNone((Board Board, int Level) turn) => AI.IsEndgame(turn.Board, turn.Level) ? NodesOf(turn.Board) : 0;

    /// <summary>The positions that the exact search visits to choose a move on a board.</summary>
    public static long NodesOf(Board board)
    {
        var search = new ExactSearch(board.size, board.CountEmpty());
        search.BestMove(BitBoard.From(board));
        return search.Nodes;
    }

    /// <summary>How long the computer takes to choose its move, in milliseconds.</summary>
    public static double Time(Board board, int level = TopLevel)
    {
        var start = Stopwatch.GetTimestamp();
        AI.Think(board, level);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Time((Board Board, int Level) turn) => Time(turn.Board, turn.Level);
}
