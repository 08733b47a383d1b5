using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using LumoReversi.Services.HouseAds;

namespace LumoReversi.Testing.Fakes;

/// <summary>An in-house ad service on a real local socket, whose answers a test sets.</summary>
public sealed class LoopbackAdServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackAdServer()
    {
        _listener.Start();
        Task.Run(Serve);
    }

    /// <summary>A PNG file of four coloured pixels.</summary>
    public static byte[] SoundPicture => Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAIAAAD91JpzAAAAFklEQVR4nGOItir+fyKcwf/iUTWVcAAqIAWtd+/FfgAAAABJRU5ErkJggg==");

    public AppInfo Ad { get; } = new()
    {
        title = "Lantern Tide\\nOut now",
        description = "Sail the night sea\\nin our new game.",
        imageid = "tide",
        is_open = "1",
        url = "https://example.org/tide",
    };

    /// <summary>Sent in the place of <see cref="Ad"/>.</summary>
    public string? RawAnswer { get; set; }

    public byte[] Picture { get; set; } = SoundPicture;

    public HttpStatusCode InfoStatus { get; set; } = HttpStatusCode.OK;

    public HttpStatusCode PictureStatus { get; set; } = HttpStatusCode.OK;

    /// <summary>Takes a request and never answers it.</summary>
    public bool IsSilent { get; set; }

    /// <summary>The path and query of each request, as they came over the wire.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public HouseAdSettings Settings => new(ProductionURL: $"http://{_listener.LocalEndpoint}/ads/", BundleIdentifier: "lumo");

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task Answer(TcpClient accepted)
    {
        using var client = accepted;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(target);
        await Task.Delay(IsSilent ? Timeout.Infinite : 0, _stop.Token);
        var (status, body) = target.Contains("/appimage/")
            ? (PictureStatus, Picture)
            : (InfoStatus, Encoding.UTF8.GetBytes(RawAnswer ?? Json.Write(Ad)));

        // With no length announced, a client can only bound the answer by counting.
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {(int)status} {status}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
