using System.Globalization;
using System.Runtime.InteropServices;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// The time that threads of this process have spent on a core, to the nanosecond. Unlike the time on the wall it does not
/// grow while other work holds the cores, so a frame's share of it is the work that the frame did.
/// </summary>
internal static partial class ProcessorTime
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    /// <summary>The kernel's clock of one thread of this process: its id, inverted, beside the flags of a thread's clock.</summary>
    private const int ThreadClockFlags = 6;

    private static int[]? s_drawingThreads;

    /// <summary>All of this process's threads, software GL's drawing threads and the painting workers among them.</summary>
    public static double Milliseconds => Read(ProcessClock);

    /// <summary>
    /// The calling thread and software GL's drawing threads, which do the work of a frame; the workers that paint what is
    /// to come do theirs beside it. The drawing threads are found once, after the window has opened.
    /// </summary>
    public static double FrameMilliseconds
    {
        get
        {
            s_drawingThreads ??= [.. DrawingThreads()];
            var milliseconds = Read(ThreadClock);
            foreach (var thread in s_drawingThreads)
            {
                milliseconds += Read((~thread << 3) | ThreadClockFlags);
            }

            return milliseconds;
        }
    }

    private static IEnumerable<int> DrawingThreads() =>
        from task in Directory.EnumerateDirectories("/proc/self/task")
        where File.ReadAllText(Path.Join(task, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal)
        select int.Parse(Path.GetFileName(task), CultureInfo.InvariantCulture);

    private static double Read(int clock)
    {
        if (ClockGetTime(clock, out var time) != 0)
        {
            throw new InvalidOperationException("The kernel gave no processor time for a clock of this process.");
        }

        return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
