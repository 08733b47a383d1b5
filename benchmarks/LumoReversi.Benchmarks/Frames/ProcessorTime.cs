using System.Runtime.InteropServices;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// The time that all of this process's threads have spent on a core, software GL's drawing threads among them, to the
/// nanosecond. Unlike the time on the wall it does not grow while other work holds the cores, so a frame's share of it
/// is the work that the frame did.
/// </summary>
internal static partial class ProcessorTime
{
    private const int ProcessClock = 2;

    public static double Milliseconds
    {
        get
        {
            if (ClockGetTime(ProcessClock, out var time) != 0)
            {
                throw new InvalidOperationException("The kernel gave no processor time for this process.");
            }

            return (time.Seconds * 1e3) + (time.Nanoseconds / 1e6);
        }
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
