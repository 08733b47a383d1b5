using System.Globalization;
using LumoReversi.Benchmarks.Frames;
using LumoReversi.Match.Rules;
using LumoReversi.Tests.Match.Rules;

namespace LumoReversi.Benchmarks.Search;

/// <summary>
/// Times a fixed set of the hardest 6×6 endings, written out once from the games that <c>search</c> plays. The slowest
/// turn that <c>search</c> finds may be another position in each run; these are the same for every build, so that two
/// builds timed side by side, in the same minute, compare alike.
/// </summary>
internal static class HardestTurns
{
    /// <summary>Every ending is timed this often, all of them in turn each round, and its fastest time counts.</summary>
    private const int Rounds = 20;

    public static Verdict Report()
    {
        var otherWork = OtherWork.Start();
        var turns = Load();
        foreach (var turn in turns)
        {
            SlowestTurns.Time(turn.Board);
        }

        // Round after round rather than ending after ending, so that a burst of other work slows every ending alike.
        var fastest = turns.Select(_ => double.MaxValue).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < turns.Count; i++)
            {
                fastest[i] = Math.Min(fastest[i], SlowestTurns.Time(turns[i].Board));
            }
        }

        foreach (var kind in turns.Select(turn => turn.Kind).Distinct())
        {
            var these = Enumerable.Range(0, turns.Count).Where(i => turns[i].Kind == kind).ToList();
            var nodes = these.Sum(i => SlowestTurns.NodesOf(turns[i].Board));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{these.Count} hardest {kind}: {these.Sum(i => fastest[i]):F1} ms in all, the slowest {these.Max(i => fastest[i]):F2} ms, {nodes:N0} positions visited"));
        }

        var isWithin = fastest.Max() <= SlowestTurns.BudgetMilliseconds;
        Console.WriteLine(isWithin ? "Every ending is within budget." : "An ending is over budget.");
        return otherWork.Judge(isWithin);
    }

    private static List<(string Kind, Board Board)> Load() =>
        [.. File.ReadLines(Path.Combine(Repository.Root, "benchmarks", "LumoReversi.Benchmarks", "Search", "hardest-endings.txt"))
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split('|'))
            .Select(cells => (cells[0] == "fill" ? "dropped-stone fills" : "random games", Boards.Parse(cells[1], Boards.Side(cells[2][0]))))];
}
