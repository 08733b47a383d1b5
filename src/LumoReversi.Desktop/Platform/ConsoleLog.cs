using Microsoft.Extensions.Logging;

namespace LumoReversi.Desktop.Platform;

/// <summary>Writes warnings and errors to standard error; a debug build adds the information lines.</summary>
internal sealed class ConsoleLog : ILogger
{
#if DEBUG
    private const LogLevel Threshold = LogLevel.Information;
#else
    private const LogLevel Threshold = LogLevel.Warning;
#endif

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= Threshold;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            Console.Error.WriteLine($"[{logLevel}] {formatter(state, exception)}");
        }
    }
}
