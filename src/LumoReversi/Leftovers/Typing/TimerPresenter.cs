/*
 * Advances the injected TimerSystem before showing ElapsedTime, so the display includes the
 * current frame; while the stopwatch is stopped, the time shown stays the same.
 */
namespace LumoReversi.Leftovers.Typing;

/// <summary>Advances the typing test's stopwatch and shows its time.</summary>
public sealed class TimerPresenter : Widget
{
    private readonly TimerView _timerView;
    private TimerSystem _timerSystem = null!;

    public TimerPresenter() => _timerView = Add(new TimerView());

    [Inject]
    public void Construct(TimerSystem timerSystem) => _timerSystem = timerSystem;

    protected override void Update()
    {
        _timerSystem.Update();
        _timerView.TimerText.Show(_timerSystem.ElapsedTime);
    }
}
