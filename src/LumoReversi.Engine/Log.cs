using Microsoft.Extensions.Logging;

namespace LumoReversi.Engine;

/// <summary>The current application's log; safe on any thread, and silent where no application runs.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error) => Write(LogLevel.Error, error.ToString());

    /// <summary>Runs a handler whose failure must not stop the frame.</summary>
    public static void Guard<TState>(TState state, Action<TState> handler)
    {
        try
        {
            handler(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogLevel level, string message) =>
        Application.CurrentOrNull?.Platform.Logger.Log(level, default, message, null, static (text, _) => text);
}
