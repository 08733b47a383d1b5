using Microsoft.Extensions.Logging;
using SocketIOClient;

namespace LumoReversi.Online.Connection;

/// <summary>Tells when the library has moved from long-polling to its WebSocket, which it announces only in its log.</summary>
/// <remarks>It may report itself connected a moment earlier, and what is sent in that moment is lost without an error.</remarks>
internal sealed class TransportUpgrade : ILogger<SocketIO>
{
    private const string FinishedLine = "Transport upgraded";

    private readonly TaskCompletionSource _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _hasBegun;

    /// <summary>Complete from the start with a server that offers no upgrade.</summary>
    public Task Settled => _hasBegun ? _finished.Task : Task.CompletedTask;

    public void Begin() => _hasBegun = true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => !_finished.Task.IsCompleted;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!_finished.Task.IsCompleted && format(state, error) == FinishedLine)
        {
            _finished.TrySetResult();
        }
    }
}
