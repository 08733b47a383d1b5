using System.Collections.Concurrent;

namespace LumoReversi.Engine.Timing;

/// <summary>The queue through which awaits, worker threads and the network get back into the frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();

    /// <summary>Queues an action from any thread; actions run in the order they were posted.</summary>
    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the frame.");

    public override SynchronizationContext CreateCopy() => this;

    internal Entry Enter()
    {
        var entry = new Entry(Current);
        SetSynchronizationContext(this);
        return entry;
    }

    internal void RunQueued()
    {
        while (_queue.TryDequeue(out var item))
        {
            Log.Guard(item, static queued => queued.Callback(queued.State));
        }
    }

    internal readonly struct Entry(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
