using Microsoft.Extensions.Logging;
using SocketIOClient;

namespace LumoReversi.Online.Connection;

/// <summary>Tells when the library has moved from long-polling to its WebSocket, which it announces only in its log.</summary>
/// <remarks>
/// It may report itself connected a moment earlier, and what is sent in that moment is lost without an error. Now and
/// then, on a busy machine, the long-polling transport reports itself connected only after the upgrade has finished:
/// the library then sends on the transport that it has left, and the line is dead although the pings still arrive.
/// </remarks>
internal sealed class TransportUpgrade : ILogger<SocketIO>
{
    private const string FinishedLine = "Transport upgraded";
    private const string ConnectedLine = "Session connected";

    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _hasBegun;
    private volatile bool _isWatching = true;
    private volatile bool _connectedLate;

    /// <summary>Complete from the start with a server that offers no upgrade.</summary>
    public Task Settled => _hasBegun ? _finished.Task : Task.CompletedTask;

    public void Begin() => _hasBegun = true;

    /// <summary>Stops reading the log, and tells whether the transports came up in an order that leaves the line alive.</summary>
    public bool EndWatch()
    {
        _isWatching = false;
        return !_connectedLate;
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => _isWatching;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!_isWatching)
        {
            return;
        }

        var line = format(state, error);
        if (line == FinishedLine)
        {
            _finished.TrySetResult();
        }
        else if (line == ConnectedLine && _finished.Task.IsCompleted)
        {
            _connectedLate = true;
        }
    }
}
