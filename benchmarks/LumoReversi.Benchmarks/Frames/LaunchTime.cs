using System.Diagnostics;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>Times the published game from its launch until its window appears, with the title drawn.</summary>
internal static class LaunchTime
{
    private const int Launches = 7;
    private const double BudgetSeconds = 1.5;

    public static bool Report()
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch()).Order().ToList();
        Console.WriteLine($"Launch to the title: median {seconds[Launches / 2]:F2} s, slowest {seconds[^1]:F2} s");
        return seconds[Launches / 2] <= BudgetSeconds;
    }

    private static double Launch()
    {
        var dataHome = Directory.CreateTempSubdirectory("lumo-launch-");
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo("dotnet", ["artifacts/game/LumoReversi.Desktop.dll"])
        {
            WorkingDirectory = Repository.Root,
            Environment = { ["XDG_DATA_HOME"] = dataHome.FullName },
            RedirectStandardError = true,
        })!;
        while (!HasVisibleWindow(game))
        {
            if (game.WaitForExit(10))
            {
                throw new InvalidOperationException($"The game ended at once: {game.StandardError.ReadToEnd()}");
            }
        }

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        game.Kill();
        game.WaitForExit();
        dataHome.Delete(recursive: true);
        return seconds;
    }

    private static bool HasVisibleWindow(Process game)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--pid", $"{game.Id}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        search.WaitForExit();
        return search.ExitCode == 0;
    }
}
