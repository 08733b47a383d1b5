using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace LumoReversi.Testing.Fakes;

/// <summary>Keeps the log, and knows which of its errors a test has accounted for.</summary>
public sealed class RecordingLog : ILogger
{
    private const int KeptLines = 20_000;

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly List<string> _unexpected = [];

    // The life types that the first-run save leaves out are created, with this error, when they are first read.
    private readonly List<string> _allowed = ["key (life last recover time) not found."];

    /// <summary>The latest lines of every level, oldest first.</summary>
    public IEnumerable<string> Lines => _lines;

    public void ClearLines() => _lines.Clear();

    /// <summary>Asserts that an error containing the text was logged since the last such call, and accepts it.</summary>
    public void ExpectError(string text)
    {
        lock (_unexpected)
        {
            if (_unexpected.RemoveAll(line => line.Contains(text)) == 0)
            {
                throw new PhoneException($"No error with \"{text}\" was logged. Errors: {string.Join("\n", _unexpected)}");
            }
        }
    }

    /// <summary>Accepts errors containing the text whether or not they come.</summary>
    public void AllowError(string text) => _allowed.Add(text);

    public void ThrowOnUnexpectedErrors()
    {
        lock (_unexpected)
        {
            var errors = _unexpected.Where(line => !_allowed.Exists(line.Contains)).Distinct().Take(5).ToList();
            _unexpected.Clear();
            if (errors.Count > 0)
            {
                throw new PhoneException($"Unexpected errors were logged:\n{string.Join("\n", errors)}");
            }
        }
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var line = formatter(state, exception);
        _lines.Enqueue(line);
        if (_lines.Count > KeptLines)
        {
            _lines.TryDequeue(out _);
        }

        // A raw term on screen is only a warning to the game, but a defect to us.
        if (logLevel >= LogLevel.Error || line.StartsWith("Localisation term not found", StringComparison.Ordinal))
        {
            lock (_unexpected)
            {
                _unexpected.Add(line);
            }
        }
    }
}
