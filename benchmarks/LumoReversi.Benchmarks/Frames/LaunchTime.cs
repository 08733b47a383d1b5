/*
 * Launches the game several times in a row and holds the median time against a budget, leaving the
 * final verdict to OtherWork, which also weighs the machine's load. Each run goes through
 * GameProcess, whose wait for the title comes back here: WaitFor polls first for a visible window,
 * then for gold at the Start point. IdleWindow reaches its title by the same helpers.
 */
using System.Diagnostics;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>Times the published game from its launch until the title's Start button has been drawn in its window.</summary>
internal static class LaunchTime
{
    private const int Launches = 7;
    private const double BudgetSeconds = 1.5;
    private const double LongestWaitSeconds = 60;

    // A point inside the Start button, as a fraction of the window; the same point the window test watches.
    internal const double StartAcross = 150 / 540.0;
    internal const double StartDown = 800 / 960.0;

    public static Verdict Report()
    {
        var otherWork = OtherWork.Start();
        // ToList runs the launches one after another; of the seven sorted times, index 7 / 2 = 3
        // is the median.
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ToList();
        Console.WriteLine($"Launch to the drawn title: median {seconds[Launches / 2]:F2} s, slowest {seconds[^1]:F2} s");
        var isWithin = seconds[Launches / 2] <= BudgetSeconds;
        return otherWork.Judge(isWithin);
    }

    private static double Launch()
    {
        var start = Stopwatch.GetTimestamp();
        using var game = new GameProcess("lumo-launch-");
        game.WaitForTitle();
        // The time is taken before the using disposes the game, so killing it and deleting its
        // data folder don't count.
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    internal static T WaitFor<T>(Process game, Func<T?> probe)
        where T : struct
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(LongestWaitSeconds * Stopwatch.Frequency);
        while (true)
        {
            // A null from the probe means not yet.
            if (probe() is { } found)
            {
                return found;
            }

            // This wait is also the pause between probes, up to 5 ms.
            if (game.WaitForExit(5))
            {
                throw new InvalidOperationException($"The game ended at once: {game.StandardError.ReadToEnd()}");
            }

            if (Stopwatch.GetTimestamp() > deadline)
            {
                throw new TimeoutException($"The title was not drawn within {LongestWaitSeconds} s.");
            }
        }
    }

    /// <summary>The gold of a primary button.</summary>
    internal static bool IsGold((byte Red, byte Green, byte Blue) colour) =>
        colour.Red > 0.9 * 255 && colour.Green > 0.6 * 255 && colour.Blue < 0.6 * 255;

    internal static long? VisibleWindow(Process game)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{game.Id}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Reading to the end before waiting keeps a full pipe from blocking the tool.
        var found = search.StandardOutput.ReadToEnd();
        search.WaitForExit();
        return search.ExitCode == 0 && long.TryParse(found.Split('\n')[0], out var window) ? window : null;
    }
}
