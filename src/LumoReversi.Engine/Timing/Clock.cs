namespace LumoReversi.Engine.Timing;

/// <summary>The current application's frame time and wall clock.</summary>
public static class Clock
{
    /// <summary>Seconds since the last frame.</summary>
    public static float DeltaTime => Application.Current.Scheduler.DeltaTime;

    /// <summary>Seconds of frame time since the application started.</summary>
    public static double Elapsed => Application.Current.Scheduler.Elapsed;

    public static long FrameCount => Application.Current.Scheduler.FrameCount;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>A millisecond counter that wraps around; good as a seed.</summary>
    public static int TickCount => unchecked((int)Provider.GetUtcNow().ToUnixTimeMilliseconds());

    public static TimeProvider Provider => Application.Current.Platform.Time;

    /// <summary>Swings smoothly between -1 and 1, once in so many seconds: the beat of whatever pulses or bobs.</summary>
    public static float Wave(double periodSeconds) => (float)Math.Sin(Elapsed * Math.Tau / periodSeconds);
}
