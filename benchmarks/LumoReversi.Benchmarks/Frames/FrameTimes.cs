using System.Diagnostics;
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>Times single frames of the match screen, because their budget of 16 ms holds for the slowest, not the mean.</summary>
internal static class FrameTimes
{
    private const int Frames = 600;
    private const int BudgetMilliseconds = 16;
    private const float FrameSeconds = 1 / 60f;

    public static bool Report()
    {
        using var window = GameWindow.Open("LumoReversi frame times", height: 960);
        using var renderer = new Renderer(new PictureLibrary());
        using var phone = Phone.AtHome();
        Drawing.LiftFrameLimit();
        phone.StartTwoPlayers();
        phone.WaitForTurn();
        FillWithStones(phone);

        Measure("Warming up", phone, renderer);
        Measure("64 stones", phone, renderer);

        var view = phone.Find<BoardView>();
        var reset = view.Squares.Select(BoardRecreator.ChequeredEffect);
        phone.Do(() => view.Effects.PlayEffects(reset, 2 * Frames * FrameSeconds).Forget());
        return Measure("64 stones and 64 effects", phone, renderer) < BudgetMilliseconds;
    }

    // Only the stone objects are added: a full live board would end the match.
    private static void FillWithStones(Phone phone) => phone.Do(() =>
    {
        foreach (var square in phone.Find<BoardView>().Squares.Where(square => !square.HasStone))
        {
            phone.Get<PlayerAction>().TryPlaceDiskObject(square.x, square.z, (PlayerTurn)((square.x + square.z) % 2));
        }
    });

    /// <summary>Prints the figures and returns the 99th percentile.</summary>
    private static double Measure(string scene, Phone phone, Renderer renderer)
    {
        var milliseconds = new double[Frames];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            phone.App.Tick(FrameSeconds);
            renderer.Present(phone);
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / Frames;
        Array.Sort(milliseconds);
        var (median, slow) = (milliseconds[Frames / 2], milliseconds[Frames * 99 / 100]);
        Console.WriteLine($"{scene}: median {median:F1} ms, 99th percentile {slow:F1} ms, {bytes} bytes a frame");
        return slow;
    }
}
