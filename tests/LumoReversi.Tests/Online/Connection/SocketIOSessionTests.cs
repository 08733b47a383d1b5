using System.Collections.Concurrent;
using System.Threading.Channels;
using LumoReversi.Online.Connection;
using LumoReversi.Tests.Online.Harness;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using SocketIOClient.Common;
using SocketIOClient.Observers;
using SocketIOClient.Protocol.Http;
using SocketIOClient.Protocol.WebSocket;

namespace LumoReversi.Tests.Online.Connection;

public sealed class SocketIOSessionTests : IDisposable
{
    private readonly RelayServer _server = new();

    public void Dispose() => _server.Dispose();

    // A busy machine can stall the thread that returns from the handshake request while the upgrade goes on; here that
    // return is held until the server has answered over the WebSocket, or for a while if the WebSocket waits for it.
    // That while is on a clock of the test's, which runs out once the upgrade's WebSocket has been made.
    [Fact]
    public async Task The_first_event_goes_out_on_the_upgraded_transport_although_the_handshake_returns_last()
    {
        var replies = new ConcurrentQueue<RelayMessage>();
        var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var holdClock = new FakeTimeProvider();
        using var closing = new CancellationTokenSource();
        var session = new SocketIOSession(_server.Address, TimeProvider.System, replies.Enqueue, closing.Token, services =>
        {
            services.AddLogging(logging => logging.SetMinimumLevel(LogLevel.Debug).AddProvider(new LineWatch(answered)));
            services.AddScoped<IHttpAdapter>(parts =>
                new HeldHandshake(ActivatorUtilities.CreateInstance<HttpAdapter>(parts), answered.Task, holdClock));
            var makeWebSocket = services.Last(service => service.ServiceType == typeof(IWebSocketClient)).ImplementationFactory!;
            services.AddScoped<IWebSocketClient>(parts =>
            {
                var webSocket = (IWebSocketClient)makeWebSocket(parts);
                holdClock.Advance(HeldHandshake.Longest);
                return webSocket;
            });
        });
        await using (session)
        {
            Assert.True(await session.TryConnect());
            var outbox = Channel.CreateUnbounded<(string Name, object? Argument)>();
            outbox.Writer.TryWrite(("RequestReversiAddNewPlayer", new { version = "1" }));
            var sending = session.SendUntilLost(outbox.Reader);

            Network.Until(() => replies.Any(reply => reply.Name == "ResponseReversiAddNewPlayer"));
            await closing.CancelAsync();
            await sending;
        }
    }

    /// <summary>Returns from the handshake request only once the upgrade is done, or after a while if that waits.</summary>
    private sealed class HeldHandshake(HttpAdapter inner, Task release, TimeProvider clock) : IHttpAdapter
    {
        public static readonly TimeSpan Longest = TimeSpan.FromSeconds(2);

        public Uri? Uri { get => inner.Uri; set => inner.Uri = value; }

        public bool IsReadyToSend => inner.IsReadyToSend;

        public Action OnDisconnected { get => inner.OnDisconnected; set => inner.OnDisconnected = value; }

        public async Task SendAsync(HttpRequest req, CancellationToken cancellationToken)
        {
            // The while starts before the request goes out, since the upgrade may begin before the request returns.
            var aWhile = req.IsConnect ? Task.Delay(Longest, clock, CancellationToken.None) : Task.CompletedTask;
            await inner.SendAsync(req, cancellationToken);
            await Task.WhenAny(release, aWhile);
        }

        public void SetDefaultHeader(string name, string value) => inner.SetDefaultHeader(name, value);

        public void Subscribe(IMyObserver<ProtocolMessage> observer) => inner.Subscribe(observer);

        public void Unsubscribe(IMyObserver<ProtocolMessage> observer) => inner.Unsubscribe(observer);

        public Task OnNextAsync(ProtocolMessage message) => inner.OnNextAsync(message);
    }

    /// <summary>Tells when the server's answer to the namespace connection arrives over the WebSocket.</summary>
    private sealed class LineWatch(TaskCompletionSource seen) : ILoggerProvider, ILogger
    {
        private const string Answer = "[WebSocket⬇] 40";

        public ILogger CreateLogger(string categoryName) => this;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => !seen.Task.IsCompleted;

        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            if (format(state, error).StartsWith(Answer, StringComparison.Ordinal))
            {
                seen.TrySetResult();
            }
        }

        public void Dispose()
        {
        }
    }
}
