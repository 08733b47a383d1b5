using System.Diagnostics;
using System.Globalization;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// Launches the published game, clicks its way to a few screens where nothing moves but ambient motion, and reads from
/// the kernel how much of a core the whole process takes on each while its window has the focus.
/// </summary>
internal static class IdleWindow
{
    private const double Seconds = 20;

    // The kernel counts in hundredths of a second on every common build.
    private const double TicksPerSecond = 100;

    /// <summary>Each screen, and where to click in the 540 × 960 window to reach it from the one before.</summary>
    private static readonly (string Screen, (int X, int Y)[] Clicks)[] Walk =
    [
        ("The title", []),
        ("The home menu", [(270, 813), (270, 840)]),
        ("A match of two players, waiting for Black", [(270, 665), (270, 608), (270, 473), (375, 755), (270, 473), (375, 755), (270, 843)]),
        ("The match's Menu open", [(67, 37)]),
    ];

    public static bool Report()
    {
        using var game = new GameProcess("lumo-idle-");
        var window = game.WaitForTitle();
        var otherWork = OtherWork.Start();
        foreach (var (screen, clicks) in Walk)
        {
            foreach (var (x, y) in clicks)
            {
                XDoTool("mousemove", "--window", $"{window}", $"{x}", $"{y}", "click", "1");
                Thread.Sleep(2000);
            }

            XDoTool("windowfocus", $"{window}");
            Thread.Sleep(3000);
            var before = Ticks(game.Process);
            Thread.Sleep(TimeSpan.FromSeconds(Seconds));
            Console.WriteLine($"{screen}: {(Ticks(game.Process) - before) / TicksPerSecond / Seconds * 100:F0} % of a core over {Seconds} s");
        }

        otherWork.Describe();
        return true;
    }

    private static void XDoTool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })!;
        tool.WaitForExit();
    }

    /// <summary>The time that all the process's threads spent on a core, in user and in system mode.</summary>
    private static long Ticks(Process process)
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
