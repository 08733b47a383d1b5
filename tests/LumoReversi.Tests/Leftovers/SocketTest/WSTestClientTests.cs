/*
 * Connects a WebSocket client on a phone to a real HttpListener on this machine. The constructor
 * starts the listener and then EchoOnce on a background task, which serves one connection: one
 * message, its echo and the close. Open gives the client its address through a settings resource.
 * Tests alternate between typing keys and RunUntil, which keeps the phone stepping until the
 * network has caught up.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using LumoReversi.Leftovers.SocketTest;

namespace LumoReversi.Tests.Leftovers.SocketTest;

public sealed class WSTestClientTests : IDisposable
{
    /// <summary>
    /// The limit for each wait. It only matters on failure, because RunUntil returns as soon as its
    /// condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The slash at the end is required by HttpListener's prefixes, and the same text serves as the
    /// client's address.
    /// </summary>
    private readonly string _address = $"localhost:{FreePort()}/";
    private readonly HttpListener _listener = new();
    private readonly Task _server;

    public WSTestClientTests()
    {
        _listener.Prefixes.Add($"http://{_address}");
        _listener.Start();
        // The task starts after the listener, since waiting for a request on a listener that has
        // not started throws.
        _server = Task.Run(EchoOnce);
    }

    public void Dispose() => _listener.Close();

    [Fact]
    public void It_talks_to_a_real_server_and_says_goodbye_when_destroyed()
    {
        using var phone = Open(new WSTestClient());
        var client = phone.Find<WSTestClient>();

        RunUntil(phone, () => client.IsConnected);
        phone.Type("s");
        RunUntil(phone, () => phone.Log.Lines.Contains("Heard: Send a message"));
        phone.Do(client.DestroyObject);
        // Waiting for a successful end, not just any end, includes the server's own check of the
        // close status.
        RunUntil(phone, () => phone.Log.Lines.Contains("Close") && _server.IsCompletedSuccessfully);
    }

    [Fact]
    public void It_counts_as_connected_and_sends_only_once_its_connect_has_returned()
    {
        // The socket is open at the server's end, but its connect has not returned yet: the moment in which a
        // send is refused with "The WebSocket is not connected".
        var (opened, release) = (new TaskCompletionSource(), new TaskCompletionSource());
        using var phone = Open(new WSTestClient
        {
            Handshake = async (socket, cancellation) =>
            {
                // The real connect runs first, and then the handshake is held back until the test
                // releases it.
                await socket.ConnectAsync(new Uri($"ws://{_address}"), cancellation);
                opened.SetResult();
                await release.Task;
            },
        });
        var client = phone.Find<WSTestClient>();

        RunUntil(phone, () => opened.Task.IsCompleted);
        // This key press must send nothing. A message sent now would be the one that is echoed,
        // and the one typed later would reach the server where it expects the close.
        phone.Type("s");
        phone.Step();
        Assert.False(client.IsConnected);

        release.SetResult();
        RunUntil(phone, () => client.IsConnected);
        phone.Type("s");
        RunUntil(phone, () => phone.Log.Lines.Contains("Heard: Send a message"));
        phone.Do(client.DestroyObject);
        // Any end of the task stops the wait, so a failed check in EchoOnce is reported as its
        // exception and not as a timeout.
        RunUntil(phone, () => _server.IsCompleted);
        Assert.Null(_server.Exception);
    }

    private static void RunUntil(Phone phone, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The phone must step for the client to go on, but with 0 seconds each no game time
            // passes, however often the condition is tried.
            phone.Step(secondsEach: 0);
            return condition();
        },
        Patience));

    private static int FreePort()
    {
        // Port 0 lets the system pick a free port. The probe is disposed on return, which frees
        // the port for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private Phone Open(WSTestClient client)
    {
        var settings = Json.Write(new { Address = $"ws://{_address}" });
        return Phone.Blank(() => [client], new PhoneOptions { Resources = { ["Settings/SocketTest.json"] = settings } });
    }

    /// <summary>Echoes the first message and expects a clean close after it, so a second message fails it.</summary>
    private async Task EchoOnce()
    {
        using var socket = (await (await _listener.GetContextAsync()).AcceptWebSocketAsync(null)).WebSocket;
        var buffer = new byte[256];
        var heard = await socket.ReceiveAsync(buffer, default);
        // The answer goes out in two frames, so the client has to join them until endOfMessage
        // before it logs "Heard: Send a message".
        await socket.SendAsync(Encoding.UTF8.GetBytes("Heard: "), WebSocketMessageType.Text, endOfMessage: false, default);
        await socket.SendAsync(buffer[..heard.Count], WebSocketMessageType.Text, endOfMessage: true, default);
        Assert.Equal(WebSocketCloseStatus.NormalClosure, (await socket.ReceiveAsync(buffer, default)).CloseStatus);
    }
}
