using System.Diagnostics;
using System.Globalization;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>How many cores the rest of the machine kept busy while this process measured, read from the kernel's counts.</summary>
internal sealed class OtherWork
{
    /// <summary>Below this the absolute budgets hold; the window's X server alone takes some.</summary>
    private const double QuietCores = 1;

    // The kernel counts in hundredths of a second on every common build.
    private const double TicksPerSecond = 100;

    private readonly long _machineTicks = MachineTicks();
    private readonly long _ownTicks = OwnTicks();
    private readonly long _start = Stopwatch.GetTimestamp();
    private double? _cores;

    /// <summary>The cores that others used on average from the start to the first reading.</summary>
    public double Cores => _cores ??=
        (MachineTicks() - _machineTicks - (OwnTicks() - _ownTicks)) / TicksPerSecond / Stopwatch.GetElapsedTime(_start).TotalSeconds;

    public bool WasQuiet => Cores < QuietCores;

    public static OtherWork Start() => new();

    public void Describe() => Console.WriteLine(
        $"Other work kept {Cores:F1} cores busy meanwhile; the load average was {LoadAverage:F1}.");

    /// <summary>
    /// Tells how busy the machine was and concludes: a budget in seconds that is missed on a busy machine says nothing of
    /// the game, so that load and a regression never look the same, unless the game's own work alone missed it.
    /// </summary>
    public Verdict Judge(bool isWithinBudget, bool isOverOnItsOwn = false)
    {
        Describe();
        var verdict = isWithinBudget ? Verdict.Within : WasQuiet || isOverOnItsOwn ? Verdict.Over : Verdict.CouldNotJudge;
        Console.WriteLine(verdict switch
        {
            Verdict.Within => "Within budget.",
            Verdict.Over when !WasQuiet => "Failed: over budget for the game's own work, which no load explains.",
            Verdict.Over => "Failed: over budget on a quiet machine.",
            _ => $"Could not judge: over budget while other work kept {Cores:F1} cores busy; measure it again on a quiet machine.",
        });
        return verdict;
    }

    private static double LoadAverage =>
        double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    /// <summary>Busy time of all cores: user, nice, system, interrupts and time stolen by the host.</summary>
    private static long MachineTicks()
    {
        var fields = File.ReadLines("/proc/stat").First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new[] { 1, 2, 3, 6, 7, 8 }.Sum(field => long.Parse(fields[field], CultureInfo.InvariantCulture));
    }

    /// <summary>Time that this process's threads and its ended children spent on a core, in user and in system mode.</summary>
    private static long OwnTicks()
    {
        var stat = File.ReadAllText("/proc/self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return fields[11..15].Sum(field => long.Parse(field, CultureInfo.InvariantCulture));
    }
}
