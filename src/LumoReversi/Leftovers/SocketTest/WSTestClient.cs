using System.Net.WebSockets;
using System.Text;

namespace LumoReversi.Leftovers.SocketTest;

/// <summary>Tries out a development server: logs what it sends, and sends it a line when "s" is pressed.</summary>
public sealed class WSTestClient : SceneObject
{
    private const string Message = "Send a message";
    private const int ChunkBytes = 4096;

    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    private ClientWebSocket? _webSocket;

    // The socket reports Open a moment before its connect has returned, and refuses to send until then.
    private ClientWebSocket? _connected;

    public static Uri WEBSOCKET_URL => Assets.LoadSettings<Settings>("SocketTest").Address;

    /// <summary>Opens the socket to the server; a test may hold it, to see what the client does meanwhile.</summary>
    public Func<ClientWebSocket, CancellationToken, Task> Handshake { get; init; } =
        (socket, cancellation) => socket.ConnectAsync(WEBSOCKET_URL, cancellation);

    public bool IsConnected => _connected?.State == WebSocketState.Open;

    protected override void Start() => Listen(_webSocket = new ClientWebSocket()).Forget();

    protected override void Update()
    {
        if (InputSystem.Current.TypedText.Contains('s', StringComparison.OrdinalIgnoreCase))
        {
            Log.Info(Message);
            Send(Message).Forget();
        }
    }

    protected override void OnDestroy()
    {
        _connected = null;
        if (_webSocket is { } socket)
        {
            _webSocket = null;
            Close(socket).Forget();
        }
    }

    private static async Task<string?> Receive(WebSocket socket)
    {
        using var message = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        WebSocketReceiveResult result;
        do
        {
            result = await socket.ReceiveAsync(chunk, CancellationToken.None);
            message.Write(chunk, 0, result.Count);
        }
        while (!result.EndOfMessage);

        return result.MessageType == WebSocketMessageType.Close ? null : Encoding.UTF8.GetString(message.ToArray());
    }

    private static async Task Close(WebSocket socket)
    {
        using (socket)
        {
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
            {
                using var timeout = new CancellationTokenSource(CloseTimeout, Clock.Provider);
                await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, timeout.Token);
            }
        }
    }

    private async Task Listen(ClientWebSocket socket)
    {
        try
        {
            await Handshake(socket, CancellationToken.None);

            // Destroyed meanwhile, the socket is already being closed.
            if (socket == _webSocket)
            {
                _connected = socket;
            }

            while (await Receive(socket) is { } text)
            {
                Log.Info(text);
            }

            await Close(socket);
        }
        catch (Exception error) when (error is WebSocketException or ObjectDisposedException)
        {
            // A refused or broken connection is a close like any other.
        }
        finally
        {
            Log.Info("Close");
        }
    }

    private async Task Send(string text)
    {
        if (_connected is { State: WebSocketState.Open } socket)
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);
        }
    }

    private sealed record Settings(Uri Address);
}
