using System.Diagnostics;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>The real relay server, as a process of its own on a free port.</summary>
public sealed class RelayServer : IDisposable
{
    private static readonly string Folder = Path.Combine(Repository.Root, "relay");
    private static readonly Lazy<string?> Missing = new(FindMissing);

    private readonly Process _process;

    public RelayServer()
        : this(port: 0)
    {
    }

    internal RelayServer(
        int port = 0,
        bool maintenance = false,
        double? roomLifetimeSeconds = null,
        double? matchStartSeconds = null)
    {
        // Tests install nothing: scripts/test does, before it runs them.
        if (Missing.Value is { } missing)
        {
            Assert.Fail($"{missing}: run scripts/setup relay (or npm ci --prefix relay).");
        }

        _process = Process.Start(new ProcessStartInfo("node", "src/main.js")
        {
            WorkingDirectory = Folder,
            RedirectStandardOutput = true,
            Environment =
            {
                ["HOST"] = "127.0.0.1",
                ["PORT"] = $"{port}",
                ["MAINTENANCE"] = maintenance ? "1" : "0",
                ["ROOM_LIFETIME"] = Seconds(roomLifetimeSeconds),
                ["MATCH_START"] = Seconds(matchStartSeconds),
            },
        })!;
        var greeting = _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The relay did not start.");
        Address = new Uri(greeting.Split(' ')[^1]);
    }

    public Uri Address { get; }

    // The relay reads a number with a point, whatever the culture of the tests; an empty setting keeps its default.
    private static string Seconds(double? seconds) =>
        seconds is { } value ? value.ToString("R", System.Globalization.CultureInfo.InvariantCulture) : "";

    /// <summary>KILL drops the sockets, TERM closes them cleanly and STOP leaves them open and silent.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>What the relay lacks to start, or null: Node.js, or its packages as the lock file names them.</summary>
    private static string? FindMissing()
    {
        var installed = new FileInfo(Path.Combine(Folder, "node_modules", ".package-lock.json"));
        if (!installed.Exists || installed.LastWriteTimeUtc < File.GetLastWriteTimeUtc(Path.Combine(Folder, "package-lock.json")))
        {
            return "The relay's packages are missing or older than its lock file";
        }

        try
        {
            using var node = Process.Start(new ProcessStartInfo("node", "--version") { RedirectStandardOutput = true })!;
            node.WaitForExit();
            return node.ExitCode == 0 ? null : "Node.js does not run";
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return "Node.js is not installed";
        }
    }
}
