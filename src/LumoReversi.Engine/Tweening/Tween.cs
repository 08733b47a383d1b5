using System.Runtime.CompilerServices;

namespace LumoReversi.Engine.Tweening;

/// <summary>A change spread over frame time. Await it for a sequence; it is killed when its owner's lifetime ends.</summary>
public sealed class Tween : IFrameRunnerWorkItem
{
    private readonly TaskCompletionSource _done = new();
    private readonly float _seconds;
    private readonly Ease _ease;
    private readonly CancellationTokenRegistration _registration;
    private Action<float>? _apply;
    private double _elapsed;

    private Tween(float seconds, Ease ease, Action<float>? apply, CancellationToken lifetime)
    {
        (_seconds, _ease, _apply) = (seconds, ease, apply);
        _registration = lifetime.Register(Kill);
    }

    /// <summary>Completes at the end of the tween; cancelled when it is killed.</summary>
    public Task Task => _done.Task;

    public bool IsPlaying => !Task.IsCompleted;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, the last time with exactly 1.</summary>
    public static Tween Run(float seconds, Ease ease, Action<float>? apply, CancellationToken lifetime)
    {
        var tween = new Tween(seconds, ease, apply, lifetime);
        Application.Current.Scheduler.Add(tween);
        return tween;
    }

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (IsPlaying)
        {
            _registration.Unregister();
            Apply(1);
            _done.TrySetResult();
        }
    }

    /// <summary>Stops where it is.</summary>
    public void Kill()
    {
        _registration.Unregister();
        _done.TrySetCanceled();
    }

    bool IFrameRunnerWorkItem.MoveNext(long frameCount)
    {
        _elapsed += Clock.DeltaTime;
        if (_elapsed >= _seconds)
        {
            Complete();
        }
        else if (IsPlaying)
        {
            Apply(_ease.Apply((float)(_elapsed / _seconds)));
        }

        return IsPlaying;
    }

    // A change that fails is dropped, but its time runs on: a sequence that waits for it must not hang.
    private void Apply(float progress)
    {
        try
        {
            _apply?.Invoke(progress);
        }
        catch (Exception error)
        {
            _apply = null;
            Log.Exception(error);
        }
    }
}
