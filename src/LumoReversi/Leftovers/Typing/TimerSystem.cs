namespace LumoReversi.Leftovers.Typing;

/// <summary>A stopwatch that runs on frame time.</summary>
public sealed class TimerSystem
{
    private TimerState _timerState;

    /// <summary>Whether the stopwatch is running.</summary>
    public enum TimerState
    {
        Stop,
        Start,
    }

    public float ElapsedTime { get; private set; }

    public void Start() => _timerState = TimerState.Start;

    public void Stop() => _timerState = TimerState.Stop;

    /// <summary>Goes back to zero; a running stopwatch runs on.</summary>
    public void Initialize() => ElapsedTime = 0;

    public void Update() => ElapsedTime += _timerState switch
    {
        TimerState.Stop => 0,
        TimerState.Start => Clock.DeltaTime,
        _ => throw new ArgumentOutOfRangeException(nameof(_timerState)),
    };
}
