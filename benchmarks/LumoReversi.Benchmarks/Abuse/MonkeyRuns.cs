using System.Collections.Concurrent;
using System.Diagnostics;
using LumoReversi.Testing.Abuse;

namespace LumoReversi.Benchmarks.Abuse;

/// <summary>Lets many monkeys loose, each on an install of its own, so that a fault is soon replayed from its seed.</summary>
internal static class MonkeyRuns
{
    private const int TapsEach = 5000;
    private const int Threads = 3;

    /// <summary>Takes the number of monkeys and the first seed; without them it makes a million taps.</summary>
    public static bool Report(string[] arguments)
    {
        var monkeys = arguments is [var count, ..] ? int.Parse(count) : 1_000_000 / TapsEach;
        var firstSeed = arguments is [_, var first] ? int.Parse(first) : 1;
        var (sightings, faults, watch) = (new Sightings(), new ConcurrentQueue<string>(), Stopwatch.StartNew());
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, monkeys), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Threads }, seed =>
        {
            try
            {
                Monkey.Run(seed, TapsEach, sightings);
            }
            catch (PhoneException fault)
            {
                faults.Enqueue(fault.Message);
                Console.WriteLine($"{fault.Message}\n");
            }
        });

        foreach (var (what, times) in sightings.Counts.OrderBy(pair => pair.Key))
        {
            Console.WriteLine($"{times,9:N0} {what}");
        }

        Console.WriteLine($"Saw {sightings.Seen.Count()} views: {string.Join(", ", sightings.Seen)}");
        Console.WriteLine($"Never saw: {string.Join(", ", sightings.NeverSeen)}");
        Console.WriteLine($"{faults.Count} of {monkeys} monkeys found a fault, in {watch.Elapsed.TotalSeconds:F0} s.");
        return faults.IsEmpty;
    }
}
