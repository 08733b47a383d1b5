using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using LumoReversi.Match.Rules;
using LumoReversi.Tests.Match.Rules;

namespace LumoReversi.Benchmarks.Search;

/// <summary>The computer's hardest turns. Each must take at most 100 ms, to stay well within its one-second pause.</summary>
[MemoryDiagnoser]
public class ThinkingTime
{
    private const int TopLevel = 17;

    private (Board Board, int Level) _turn;

    public enum Turns
    {
        Reference,
        StartOf4x4,
        FourteenEmptyOn6x6,
        NineEmptyOn8x8,
    }

    [ParamsAllValues]
    public Turns SlowestOf { get; set; }

    [GlobalSetup]
    public void FindTheSlowestTurn() => _turn = Candidates().MaxBy(turn => Math.Min(Time(turn), Time(turn)));

    [Benchmark]
    public Position Think() => AI.Think(_turn.Board, _turn.Level);

    private static IEnumerable<(Board, int)> Endings(int size, int empty) =>
        Enumerable.Range(0, 500)
            .SelectMany(seed => Boards.RandomGame(size, seed))
            .Where(board => board.CountEmpty() == empty)
            .Select(board => (board, TopLevel));

    private static long Time((Board Board, int Level) turn)
    {
        var start = Stopwatch.GetTimestamp();
        AI.Think(turn.Board, turn.Level);
        return Stopwatch.GetTimestamp() - start;
    }

    private IEnumerable<(Board Board, int Level)> Candidates() => SlowestOf switch
    {
        Turns.Reference => ReferenceMove.LoadAll().Select(row => (row.Board, row.Level)),
        Turns.StartOf4x4 => [(new Board(4), TopLevel)],
        Turns.FourteenEmptyOn6x6 => Endings(6, 14),
        _ => Endings(8, 9),
    };
}
