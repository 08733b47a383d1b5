/*
 * Runs DesktopAudio without a sound device and checks that it reports this a single time, at
 * information level, however often it is updated.
 */
using LumoReversi.Desktop.Platform;
using Microsoft.Extensions.Logging;

namespace LumoReversi.Tests.Desktop.Platform;

public sealed class DesktopAudioTests
{
    [Fact]
    public void Without_a_sound_device_it_says_so_once_as_information()
    {
        var log = new LevelLog();
        using (var audio = new DesktopAudio(log, isReady: false))
        {
            audio.Update();
            audio.Update();
        }

        // Checked after the audio is disposed, so a second line written on closing would fail the
        // test as well.
        var (level, line) = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Information, level);
        Assert.Contains("silence", line);
    }

    private sealed class LevelLog : ILogger
    {
        public List<(LogLevel Level, string Line)> Lines { get; } = [];

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        /// <summary>
        /// With all levels enabled, a stray warning would be recorded too and break the single-line
        /// check.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        public void Log<TState>(
            LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            Lines.Add((logLevel, formatter(state, exception)));
    }
}
