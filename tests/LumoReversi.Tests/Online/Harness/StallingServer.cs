/*
 * Answers long-polling requests on a loopback port in a background loop, one at a time. A request
 * without a sid gets the opening packet, a GET with one gets a ping once the callback has run, and
 * the rest get a bare ok, so the client's wish to join is taken but not granted. Lines and Pings
 * count the first two. Dispose closes the listener, and that ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>A long-polling server that opens a line and pings on it, but never lets the client in.</summary>
public sealed class StallingServer : IDisposable
{
    private const string Opening = """0{"sid":"s","upgrades":[],"pingInterval":10000,"pingTimeout":15000}""";

    private readonly HttpListener _listener = new();

    public StallingServer(Action beforeEachPing)
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            // Port 0 asks the system for a free port; the probe must release it before the HTTP
            // listener can bind it.
            probe.Start();
            Address = new Uri($"http://{probe.LocalEndpoint}/");
        }

        _listener.Prefixes.Add(Address.AbsoluteUri);
        _listener.Start();
        _ = Task.Run(() => Serve(beforeEachPing));
    }

    public Uri Address { get; }

    public int Lines { get; private set; }

    public int Pings { get; private set; }

    public void Dispose() => _listener.Close();

    private async Task Serve(Action beforeEachPing)
    {
        while (_listener.IsListening)
        {
            var context = await _listener.GetContextAsync();
            var answer = "ok";
            if (context.Request.QueryString["sid"] is null)
            {
                (answer, Lines) = (Opening, Lines + 1);
            }
            else if (context.Request.HttpMethod == "GET")
            {
                await Task.Delay(20);
                beforeEachPing();
                (answer, Pings) = ("2", Pings + 1);
            }

            context.Response.ContentType = "text/plain";
            context.Response.Close(Encoding.UTF8.GetBytes(answer), willBlock: false);
        }
    }
}
