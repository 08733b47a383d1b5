using Microsoft.Extensions.Logging;
using SocketIOClient;

namespace LumoReversi.Online.Connection;

/// <summary>Orders the library's move from long-polling to its WebSocket, which it announces only in its log.</summary>
/// <remarks>
/// The library may report itself connected a moment before the move ends, and what is sent in that moment is lost
/// without an error. It also installs the long-polling session as the one to send on only after it has begun the move:
/// if that comes after the WebSocket's own, every event goes to a transport the server has closed, again silently.
/// </remarks>
internal sealed class TransportUpgrade : ILogger<SocketIO>
{
    private const string SessionLine = "Session connected";
    private const string FinishedLine = "Transport upgraded";

    private readonly TaskCompletionSource _polling = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _hasBegun;

    /// <summary>Complete once the long-polling session is installed, which the WebSocket must wait for.</summary>
    public Task PollingInstalled => _polling.Task;

    /// <summary>Complete from the start with a server that offers no upgrade.</summary>
    public Task Settled => _hasBegun ? _finished.Task : Task.CompletedTask;

    public void Begin() => _hasBegun = true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => !_finished.Task.IsCompleted;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        // The first session installed is the long-polling one, as the WebSocket waits for it.
        switch (format(state, error))
        {
            case SessionLine:
                _polling.TrySetResult();
                break;
            case FinishedLine:
                _finished.TrySetResult();
                break;
        }
    }
}
