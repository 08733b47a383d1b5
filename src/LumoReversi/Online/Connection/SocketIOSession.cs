using System.Net.WebSockets;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using SocketIOClient;
using SocketIOClient.Protocol.WebSocket;

namespace LumoReversi.Online.Connection;

/// <summary>One attempt to reach the server and, if it succeeds, the life of that line.</summary>
internal sealed class SocketIOSession : IAsyncDisposable
{
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan GoodbyeLimit = TimeSpan.FromSeconds(2);

    // Our relay pings every 10 seconds, and a Socket.IO server left at its defaults every 25.
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);

    private readonly SocketIO _socket;
    private readonly TransportUpgrade _upgrade = new();
    private readonly TimeProvider _time;
    private readonly CancellationTokenSource _lost;
    private readonly CancellationTokenRegistration _closing;

    /// <param name="adjust">Changes how the library's parts are made, for a test that holds one of them back.</param>
    public SocketIOSession(
        Uri address,
        TimeProvider time,
        Action<RelayMessage> receive,
        CancellationToken closing,
        Action<IServiceCollection>? adjust = null)
    {
        _time = time;

        // Doubles as the watchdog. It is never disposed, as the library may still report from its own threads.
        _lost = new CancellationTokenSource(ConnectLimit, time);
        _closing = closing.Register(_lost.Cancel);
        _socket = new SocketIO(
            address,
            new SocketIOOptions { Reconnection = false, ConnectionTimeout = ConnectLimit },
            services =>
            {
                services.AddSingleton<ILogger<SocketIO>>(_upgrade).AddScoped<IWebSocketClient>(_ =>
                {
                    _upgrade.Begin();
                    return new WatchedWebSocket(_upgrade, _lost);
                });
                adjust?.Invoke(services);
            });
        _socket.OnDisconnected += (_, _) => _lost.Cancel();
        _socket.OnAny((name, context) =>
        {
            if (!_lost.IsCancellationRequested)
            {
                receive(new RelayMessage(name, JsonElement.Parse(context.RawText).EnumerateArray().ElementAtOrDefault(1)));
            }

            return Task.CompletedTask;
        });
    }

    public string? Id => _socket.Id;

    public Task<bool> TryConnect() => Attempt(async () =>
    {
        await _socket.ConnectAsync(_lost.Token).WaitAsync(_lost.Token);
        await _upgrade.Settled.WaitAsync(_lost.Token);

        // Pings count only from here on, or they would keep a stalled attempt alive for ever.
        _socket.OnPing += (_, _) => _lost.CancelAfter(SilenceLimit);
        _lost.CancelAfter(SilenceLimit);
    });

    /// <summary>Sends one event at a time, in order. One that could not be sent stays first in line.</summary>
    public Task SendUntilLost(ChannelReader<(string Name, object? Argument)> outbox) => Attempt(async () =>
    {
        while (await outbox.WaitToReadAsync(_lost.Token) && outbox.TryPeek(out var next))
        {
            await _socket.EmitAsync(next.Name, next.Argument is null ? [] : [next.Argument], _lost.Token).WaitAsync(_lost.Token);
            outbox.TryRead(out _);
        }
    });

    public async ValueTask DisposeAsync()
    {
        await _closing.DisposeAsync();
        await _lost.CancelAsync();
        await Attempt(() => _socket.DisconnectAsync().WaitAsync(GoodbyeLimit, _time));
        _socket.Dispose();
    }

    // The library has many exceptions for a dead line, and all of them mean the same to us.
    private static async Task<bool> Attempt(Func<Task> step)
    {
        try
        {
            await step();
            return true;
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
            {
                Log.Info($"Relay connection: {error.GetBaseException().Message}");
            }

            return false;
        }
    }

    /// <summary>The upgrade's WebSocket: it waits for the long-polling session to be in place before it connects, and
    /// reports a transport that the server closed cleanly, which the library would take for a quiet one.</summary>
    private sealed class WatchedWebSocket(TransportUpgrade upgrade, CancellationTokenSource lost)
        : SystemClientWebSocket(NullLogger<SystemClientWebSocket>.Instance, new WebSocketOptions()), IWebSocketClient
    {
        public new async Task ConnectAsync(Uri uri, CancellationToken cancellation)
        {
            await upgrade.PollingInstalled.WaitAsync(cancellation);
            await base.ConnectAsync(uri, cancellation);
        }

        public new async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellation)
        {
            try
            {
                return await base.ReceiveAsync(buffer, cancellation);
            }
            finally
            {
                if (State != WebSocketState.Open)
                {
                    await lost.CancelAsync();
                }
            }
        }
    }
}
