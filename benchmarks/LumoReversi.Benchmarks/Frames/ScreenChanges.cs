using System.Diagnostics;
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;
using Raylib_cs;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>Walks through the game twice and times every tap up to the drawn frame of the screen it leads to.</summary>
internal sealed class ScreenChanges(Phone phone, Renderer renderer)
{
    private const int FirstTimeBudgetMilliseconds = 300;
    private const int CachedBudgetMilliseconds = 100;
    private const int BudgetMegabytes = 350;

    private readonly List<(double Milliseconds, string Tap)> _changes = [];

    public static Verdict Report()
    {
        var pictures = new PictureLibrary();
        pictures.PreloadInBackground(Repository.Resources, []).Wait();
        using var window = GameWindow.Open("LumoReversi screen changes", height: 960);
        using var renderer = new Renderer(pictures);
        using var phone = Phone.AtHome();
        Raylib.SetTargetFPS(0);

        var otherWork = OtherWork.Start();
        var firstTime = new ScreenChanges(phone, renderer).Walk(isFirstTime: true);
        var cached = new ScreenChanges(phone, renderer).Walk(isFirstTime: false);
        var megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        Console.WriteLine($"Peak resident memory: {megabytes} MB");
        var isWithin = firstTime <= FirstTimeBudgetMilliseconds && cached <= CachedBudgetMilliseconds && megabytes <= BudgetMegabytes;
        return otherWork.Judge(isWithin);
    }

    /// <summary>Prints the figures and returns the slowest change.</summary>
    private double Walk(bool isFirstTime)
    {
        Draw();
        Tap("Characters", "Tiwen", "Close", "Back", "Shop", "Music", "Items", "Back");
        Tap("Events", "Lantern Festival", "Back", "The Sunken Lighthouse", "Equipment", "Back", "Back");
        Tap("The Great Snuffer", "Back", "Back", "Support", "Back", "Start");
        Tap("Game", "Story", "Easy", "Tutorial", "Next");
        phone.WinMatch();
        Draw();
        Tap("OK");
        if (!isFirstTime)
        {
            // The ad after a match is another one each time, so its pictures are never the cached ones.
            _changes.RemoveAt(_changes.Count - 1);
        }

        phone.Wait(5);
        Tap("Close ad", "OK", "OK", "Start");

        _changes.Sort();
        var round = isFirstTime ? "the first time" : "with cached pictures";
        var slowest = _changes.TakeLast(3).Reverse().Select(change => $"{change.Milliseconds:F0} ms ({change.Tap})");
        Console.WriteLine(
            $"{_changes.Count} screen changes {round}: median {_changes[_changes.Count / 2].Milliseconds:F0} ms, "
            + $"slowest {string.Join(", ", slowest)}");
        return _changes[^1].Milliseconds;
    }

    private void Tap(params string[] labels)
    {
        foreach (var label in labels)
        {
            var button = phone.Button(label).Widget;
            phone.ScrollTo(button);
            Draw();
            var start = Stopwatch.GetTimestamp();
            phone.Tap(button);
            Draw();
            _changes.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, label));
            phone.Wait(0.5);
        }
    }

    /// <summary>Draws the picture as soon as it is painted, as the game does, in frames of its own.</summary>
    private void Draw()
    {
        while (!renderer.Present(phone))
        {
            Thread.Sleep(1);
        }
    }
}
