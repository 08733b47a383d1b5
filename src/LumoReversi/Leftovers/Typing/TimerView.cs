namespace LumoReversi.Leftovers.Typing;

/// <summary>The typing test's time display.</summary>
public sealed class TimerView : Widget
{
    public TimerView() => Add(TimerText);

    public ValueText<float> TimerText { get; } = new(seconds => $"Time {seconds}");
}
