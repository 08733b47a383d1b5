using System.Diagnostics;
using System.Globalization;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>How many cores the rest of the machine keeps busy while this process measures, read from the kernel's counts.</summary>
internal sealed class OtherWork
{
    /// <summary>Less than this, and the absolute budgets hold; the window's X server alone takes some.</summary>
    public const double QuietCores = 1;

    // The kernel counts in hundredths of a second on every common build.
    private const double TicksPerSecond = 100;

    private readonly long _machineTicks;
    private readonly long _ownTicks;
    private readonly long _start;

    private OtherWork() => (_machineTicks, _ownTicks, _start) = (MachineTicks(), OwnTicks(), Stopwatch.GetTimestamp());

    public static double LoadAverage => double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture);

    public static OtherWork Start() => new();

    /// <summary>The cores that others used on average since the start.</summary>
    public double Cores()
    {
        var others = MachineTicks() - _machineTicks - (OwnTicks() - _ownTicks);
        return others / TicksPerSecond / Stopwatch.GetElapsedTime(_start).TotalSeconds;
    }

    /// <summary>Busy time of all cores: user, nice, system, interrupts and time stolen by the host.</summary>
    private static long MachineTicks()
    {
        var fields = File.ReadLines("/proc/stat").First().Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new[] { 1, 2, 3, 6, 7, 8 }.Sum(field => long.Parse(fields[field], CultureInfo.InvariantCulture));
    }

    /// <summary>Time that this process's threads spent on a core, in user and in system mode.</summary>
    private static long OwnTicks()
    {
        var stat = File.ReadAllText("/proc/self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }
}
