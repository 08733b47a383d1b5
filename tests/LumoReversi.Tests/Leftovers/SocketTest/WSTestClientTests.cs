using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using LumoReversi.Leftovers.SocketTest;

namespace LumoReversi.Tests.Leftovers.SocketTest;

public sealed class WSTestClientTests
{
    [Fact]
    public void It_talks_to_a_real_server_and_says_goodbye_when_destroyed()
    {
        var address = $"localhost:{FreePort()}/";
        using var listener = new HttpListener { Prefixes = { $"http://{address}" } };
        listener.Start();
        var server = Task.Run(() => EchoOnce(listener));
        var settings = Json.Write(new { Address = $"ws://{address}" });
        var options = new PhoneOptions { Resources = { ["Settings/SocketTest.json"] = settings } };
        using var phone = Phone.Blank(() => [new WSTestClient()], options);
        var client = phone.Find<WSTestClient>();

        RunUntil(() => client.IsConnected);
        phone.Type("s");
        RunUntil(() => phone.Log.Lines.Contains("Heard: Send a message"));
        phone.Do(client.DestroyObject);
        RunUntil(() => phone.Log.Lines.Contains("Close") && server.IsCompletedSuccessfully);

        void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                phone.Step(secondsEach: 0);
                return condition();
            },
            TimeSpan.FromSeconds(30)));
    }

    private static async Task EchoOnce(HttpListener listener)
    {
        using var socket = (await (await listener.GetContextAsync()).AcceptWebSocketAsync(null)).WebSocket;
        var buffer = new byte[256];
        var heard = await socket.ReceiveAsync(buffer, default);
        await socket.SendAsync(Encoding.UTF8.GetBytes("Heard: "), WebSocketMessageType.Text, endOfMessage: false, default);
        await socket.SendAsync(buffer[..heard.Count], WebSocketMessageType.Text, endOfMessage: true, default);
        Assert.Equal(WebSocketCloseStatus.NormalClosure, (await socket.ReceiveAsync(buffer, default)).CloseStatus);
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
