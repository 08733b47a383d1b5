using Microsoft.Extensions.Time.Testing;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>A connection's clock on which no time-out runs out by itself and the pauses between attempts fly by.</summary>
public sealed class NetworkTime : FakeTimeProvider
{
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(10);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        dueTime > LongestPause
            ? base.CreateTimer(callback, state, dueTime, period)
            : System.CreateTimer(callback, state, Moment, period);
}
