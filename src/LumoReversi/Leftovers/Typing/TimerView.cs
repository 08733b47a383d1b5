namespace LumoReversi.Leftovers.Typing;

/// <summary>The typing test's time display.</summary>
public sealed class TimerView : Widget
{
    public TimerView() => Add(TimerText);

    public Text TimerText { get; } = Plain.Text();
}
