using System.Text.Json;
using System.Threading.Channels;

namespace LumoReversi.Online.Connection;

/// <summary>The relay connection over Socket.IO: one session after another, for ever, off the main thread.</summary>
/// <param name="time">Paces the reconnections and time-outs, which go on while the game draws no frames.</param>
public sealed class SocketIOConnection(TimeProvider time) : IRelayConnection
{
    private const double FirstRetrySeconds = 1;
    private const double LongestRetrySeconds = 5;

    private readonly MainThread _mainThread = Application.Current.MainThread;
    private readonly Channel<(string Name, object? Argument)> _outbox = Channel.CreateUnbounded<(string, object?)>();
    private readonly Subject<RelayMessage> _messages = new();
    private readonly CancellationTokenSource _closing = new();

    public ConnectionState State { get; private set; }

    public Observable<RelayMessage> Messages => _messages;

    public void Open(Uri address)
    {
        if (State == ConnectionState.Initial)
        {
            State = ConnectionState.Opening;
            Task.Run(() => StayConnected(address, _closing.Token)).Forget();
        }
    }

    public void Emit(string eventName, object? argument = null) => _outbox.Writer.TryWrite((eventName, argument));

    public void Dispose()
    {
        State = ConnectionState.Closed;

        // The plain Cancel would run the session's goodbye on this thread.
        _closing.CancelAsync().Forget();
    }

    // Spread out, so that a restarted server is not met by all its players at once.
    private static TimeSpan RetryDelay(int failures)
    {
        var seconds = FirstRetrySeconds * Math.Pow(2, failures) * (0.5 + Random.Shared.NextDouble());
        return TimeSpan.FromSeconds(Math.Min(seconds, LongestRetrySeconds));
    }

    private async Task StayConnected(Uri address, CancellationToken closing)
    {
        for (var failures = 0; ; failures++)
        {
            await using (var session = new SocketIOSession(address, time, message => Deliver(message), closing))
            {
                if (await session.TryConnect())
                {
                    failures = 0;
                    Deliver(new(RelayMessage.Connect, JsonSerializer.SerializeToElement(session.Id)), ConnectionState.Open);
                    await session.SendUntilLost(_outbox.Reader);
                    Deliver(new(RelayMessage.Disconnect), ConnectionState.Reconnecting);
                }
            }

            await Task.Delay(RetryDelay(failures), time, closing);
        }
    }

    private void Deliver(RelayMessage message, ConnectionState? newState = null) => _mainThread.Post(() =>
    {
        if (State != ConnectionState.Closed)
        {
            State = newState ?? State;
            _messages.OnNext(message);
        }
    });
}
