/*
 * Points the stream library's default clock, timers and frame counter at the current application,
 * which is looked up again at each call. Timers and frame callbacks both become jobs of its
 * scheduler, so they fire only as frames advance, and a timer leaves the scheduler once it is
 * disposed.
 */
namespace LumoReversi.Engine.Timing;

/// <summary>Makes the streams' timers and frame operators run in the current application's frames.</summary>
internal static class ReactiveDefaults
{
    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new FrameTime();
        ObservableSystem.DefaultFrameProvider = new Frames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    private sealed class Frames : FrameProvider
    {
        public override long GetFrameCount() => Clock.FrameCount;

        public override void Register(IFrameRunnerWorkItem callback) => Application.Current.Scheduler.Add(callback);
    }

    private sealed class FrameTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Clock.Elapsed * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => Clock.Provider.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(callback, state);
            timer.Change(dueTime, period);
            Application.Current.Scheduler.Add(timer);
            return timer;
        }
    }

    private sealed class FrameTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private double _dueAt;
        private TimeSpan _period;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as the infinite timeout, is never reached, yet the timer
            // stays scheduled so that a later Change can arm it.
            _dueAt = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Clock.Elapsed + dueTime.TotalSeconds;
            _period = period;
            return !_isDisposed;
        }

        public bool MoveNext(long frameCount)
        {
            if (!_isDisposed && Clock.Elapsed >= _dueAt)
            {
                // Moved on before the callback, so that a Change made inside it is not
                // overwritten. Counting from the old due time keeps the beat: due at 2 with a
                // period of 1 and fired at 2.3, it is next due at 3.
                _dueAt += _period > TimeSpan.Zero ? _period.TotalSeconds : double.PositiveInfinity;
                callback(state);
            }

            return !_isDisposed;
        }

        public void Dispose() => _isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
