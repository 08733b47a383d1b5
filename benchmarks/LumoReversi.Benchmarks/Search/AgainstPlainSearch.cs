/*
 * Compares two exact searches on one ending per board size, with plain minimax timed relative to
 * the bitboard baseline.
 */
using BenchmarkDotNet.Attributes;
using LumoReversi.Match.Rules;
using LumoReversi.Tests.Match.Rules;

namespace LumoReversi.Benchmarks.Search;

/// <summary>The exact search beside plain minimax, on endings small enough for the latter.</summary>
[MemoryDiagnoser]
public class AgainstPlainSearch
{
    private Board _board = new();

    [Params(4, 6, 8)]
    public int Size { get; set; }

    [GlobalSetup]
    public void PlayToTheEnding()
    {
        var empty = Size switch { 4 => 12, 6 => 10, _ => 9 };
        // The fixed seed gives both searches the same ending; First throws if that game never has
        // this many empty squares.
        _board = Boards.RandomGame(Size, seed: 1).First(board => board.CountEmpty() == empty);
    }

    [Benchmark(Baseline = true)]
    public Position Bitboards() => AI.SearchTreeDefinitive(_board);

    [Benchmark]
    public Position OneBoardPerNode() => PlainSearch.ExactMove(_board);
}
