namespace LumoReversi.Engine.Timing;

/// <summary>The current application's frame time and wall clock.</summary>
public static class Clock
{
    /// <summary>How often a screen on which only ambient motion moves needs a new picture.</summary>
    public const int AmbientFramesPerSecond = 15;

    /// <summary>Seconds since the last frame.</summary>
    public static float DeltaTime => Application.Current.Scheduler.DeltaTime;

    /// <summary>Seconds of frame time since the application started.</summary>
    public static double Elapsed => Application.Current.Scheduler.Elapsed;

    /// <summary>
    /// Seconds of frame time for ambient motion, which loops on a screen at rest: the sway of a figure, drifting lights,
    /// a pulse. It advances <see cref="AmbientFramesPerSecond"/> times a second and stands still while the game is
    /// paused, so that a screen at rest is drawn that often, and a window in the background not at all.
    /// </summary>
    public static double Ambient => Application.Current.Scheduler.AmbientElapsed;

    public static long FrameCount => Application.Current.Scheduler.FrameCount;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>A millisecond counter that wraps around; good as a seed.</summary>
    public static int TickCount => unchecked((int)Provider.GetUtcNow().ToUnixTimeMilliseconds());

    public static TimeProvider Provider => Application.Current.Platform.Time;

    /// <summary>Swings between -1 and 1, once in so many seconds, on the ambient clock: the beat of whatever pulses or bobs.</summary>
    public static float Wave(double periodSeconds) => (float)Math.Sin(Ambient * Math.Tau / periodSeconds);
}
