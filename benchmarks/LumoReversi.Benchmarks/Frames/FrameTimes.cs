using System.Diagnostics;
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// Times single frames of the match screen, because their budget holds for the slowest, not the mean. Software GL draws
/// on every core, so each scene is also given as a ratio to the bare board, whose frames take turns with its own: other
/// work on the machine weighs on both alike.
/// </summary>
internal static class FrameTimes
{
    private const int Frames = 600;
    private const int WarmUpFrames = 60;
    private const double BudgetMilliseconds = 16;
    private const float FrameSeconds = 1 / 60f;

    // On the quiet machine of the README's first figures 64 stones took 8.3 ms at the 99th percentile; on a busy one they
    // take about 1.6 times the bare board, so the bare board took about 5 ms there and 16 ms is about three times that.
    private const double BudgetRatio = 3;

    public static bool Report()
    {
        using var window = GameWindow.Open("LumoReversi frame times", height: 960);
        using var renderer = new Renderer(new PictureLibrary());
        using var bare = OpenMatch();
        using var stones = OpenMatch();
        using var effects = OpenMatch();
        Drawing.LiftFrameLimit();
        FillWithStones(stones);
        FillWithStones(effects);
        var scenes = new[] { new Scene("Bare board", bare), new("64 stones", stones), new("64 stones and 64 effects", effects) };

        Measure(scenes, renderer, WarmUpFrames);
        var view = effects.Find<BoardView>();
        var reset = view.Squares.Select(BoardRecreator.ChequeredEffect);
        effects.Do(() => view.Effects.PlayEffects(reset, 2 * Frames * FrameSeconds).Forget());
        var otherWork = OtherWork.Start();
        var figures = Measure(scenes, renderer, Frames);
        var isQuiet = otherWork.WasQuiet;

        var reference = figures[0];
        foreach (var (scene, own) in scenes.Zip(figures))
        {
            Console.WriteLine(
                $"{scene.Name}: median {own.Median:F1} ms ({own.Median / reference.Median:F2} × bare), "
                + $"99th percentile {own.Slow:F1} ms ({own.Slow / reference.Slow:F2} × bare), "
                + $"{own.Bytes} bytes a frame");
        }

        var slowest = figures.Skip(1).Max(scene => scene.Slow);
        var ratio = slowest / reference.Slow;
        var isWithin = isQuiet ? slowest < BudgetMilliseconds : ratio < BudgetRatio;
        otherWork.Describe();
        Console.WriteLine(isQuiet
            ? $"The machine was quiet, so the budget is {BudgetMilliseconds} ms at the 99th percentile; the slowest scene took {slowest:F1} ms."
            : $"The machine was busy, so the budget is {BudgetRatio} × bare at the 99th percentile; the slowest scene took {ratio:F2} ×.");
        Console.WriteLine(isWithin ? "Within budget." : "Over budget.");
        return isWithin;
    }

    private static Phone OpenMatch()
    {
        var phone = Phone.AtHome();
        phone.StartTwoPlayers();
        phone.WaitForTurn();
        return phone;
    }

    // Only the stone objects are added: a full live board would end the match.
    private static void FillWithStones(Phone phone) => phone.Do(() =>
    {
        foreach (var square in phone.Find<BoardView>().Squares.Where(square => !square.HasStone))
        {
            phone.Get<PlayerAction>().TryPlaceDiskObject(square.x, square.z, (PlayerTurn)((square.x + square.z) % 2));
        }
    });

    /// <summary>Draws the scenes in turn, each first as often, and gives the figures of each.</summary>
    private static Figures[] Measure(Scene[] scenes, Renderer renderer, int frames)
    {
        var milliseconds = scenes.Select(_ => new double[frames]).ToArray();
        var bytes = new long[scenes.Length];
        for (var i = 0; i < frames; i++)
        {
            for (var turn = 0; turn < scenes.Length; turn++)
            {
                var s = (i + turn) % scenes.Length;
                // Switching phones allocates, and would be counted as the frame's.
                scenes[s].Phone.App.MakeCurrent();
                var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                scenes[s].Phone.App.Tick(FrameSeconds);
                renderer.Present(scenes[s].Phone);
                milliseconds[s][i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                bytes[s] += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }
        }

        return [.. milliseconds.Select((times, s) =>
        {
            Array.Sort(times);
            return new Figures(times[frames / 2], times[frames * 99 / 100], bytes[s] / frames);
        })];
    }

    private sealed record Scene(string Name, Phone Phone);

    private sealed record Figures(double Median, double Slow, long Bytes);
}
