/*
 * Wraps another connection and delays traffic both ways. Messages and sends are stored as actions
 * in two queues, and each frame decides separately for each queue whether to empty it. Nothing
 * moves until Open has started the frame loop.
 */
using LumoReversi.Online.Connection;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>A bad line: it holds up what goes out and what comes in for a random number of frames, but keeps the order.</summary>
public sealed class LaggingConnection(IRelayConnection line, Random random) : IRelayConnection
{
    private const double MeanStallFrames = 6;

    private readonly Subject<RelayMessage> _messages = new();
    private readonly Queue<Action> _incoming = [];
    private readonly Queue<Action> _outgoing = [];
    private IDisposable? _frames;

    public ConnectionState State => line.State;

    public Observable<RelayMessage> Messages => _messages;

    public void Open(Uri address)
    {
        // Subscribed before the inner line opens, so that its first messages are queued too.
        line.Messages.Subscribe(message => _incoming.Enqueue(() => _messages.OnNext(message)));
        _frames = Observable.EveryUpdate().Subscribe(_ => Array.ForEach([_incoming, _outgoing], MaybeFlush));
        line.Open(address);
    }

    public void Emit(string eventName, object? argument = null) => _outgoing.Enqueue(() => line.Emit(eventName, argument));

    public void Dispose()
    {
        // With the frames stopped, whatever is still queued is dropped.
        _frames?.Dispose();
        line.Dispose();
    }

    private void MaybeFlush(Queue<Action> held)
    {
        // Drawn once per call, not per message: with a chance of 1 in 6 the whole queue goes out
        // in a burst, oldest first.
        var isLineFree = random.NextDouble() < 1 / MeanStallFrames;
        while (isLineFree && held.TryDequeue(out var deliver))
        {
            deliver();
        }
    }
}
