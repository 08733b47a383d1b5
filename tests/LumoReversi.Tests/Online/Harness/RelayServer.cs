using System.Diagnostics;

namespace LumoReversi.Tests.Online.Harness;

/// <summary>The real relay server, as a process of its own on a free port.</summary>
public sealed class RelayServer : IDisposable
{
    private static readonly string Folder = Path.Combine(Repository.Root, "relay");
    private static readonly Lazy<bool> Installed = new(Install);

    private readonly Process _process;

    public RelayServer()
        : this(port: 0)
    {
    }

    internal RelayServer(int port = 0, bool maintenance = false)
    {
        Assert.True(Installed.Value, "The relay's packages could not be installed.");
        _process = Process.Start(new ProcessStartInfo("node", "src/main.js")
        {
            WorkingDirectory = Folder,
            RedirectStandardOutput = true,
            Environment = { ["HOST"] = "127.0.0.1", ["PORT"] = $"{port}", ["MAINTENANCE"] = maintenance ? "1" : "0" },
        })!;
        var greeting = _process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The relay did not start.");
        Address = new Uri(greeting.Split(' ')[^1]);
    }

    public Uri Address { get; }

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

    private static bool Install()
    {
        using var setup = Process.Start(Path.Combine(Repository.Root, "scripts", "setup"), "relay");
        setup.WaitForExit();
        return setup.ExitCode == 0;
    }
}
