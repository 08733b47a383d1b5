using System.Diagnostics;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>The published game, run on a data folder of its own that goes with it when it is ended.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly DirectoryInfo _dataHome;

    public GameProcess(string folderPrefix)
    {
        _dataHome = Directory.CreateTempSubdirectory(folderPrefix);
        Process = Process.Start(new ProcessStartInfo("dotnet", ["artifacts/game/LumoReversi.Desktop.dll"])
        {
            WorkingDirectory = Repository.Root,
            Environment = { ["XDG_DATA_HOME"] = _dataHome.FullName },
            RedirectStandardError = true,
        })!;
    }

    public Process Process { get; }

    /// <summary>Waits for the title to be drawn and gives its window.</summary>
    public long WaitForTitle()
    {
        var window = LaunchTime.WaitFor(Process, () => LaunchTime.VisibleWindow(Process));
        using var drawn = new DrawnWindow(window);

        // The window shows before anything is drawn in it, and the title's buttons come last.
        LaunchTime.WaitFor(Process, () => drawn.Pixel(LaunchTime.StartAcross, LaunchTime.StartDown) is { } colour && LaunchTime.IsGold(colour) ? true : (bool?)null);
        return window;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        _dataHome.Delete(recursive: true);
    }
}
