using System.Diagnostics;
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;
using Raylib_cs;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// Times single frames of the match screen, each scene in turns with the bare board's picture: one texture drawn over the
/// window after the same update of the game, a frame that does all that a frame does but draw the widgets. A frame is
/// judged on the processor time that the whole process spent on it, software GL's drawing threads included, as a ratio to
/// the picture's: that is the work the frame did. Its time on the wall is given beside it; it is what a player feels, but
/// other work on the machine adds to it, and adds more to a frame's fixed cost than to the widgets' share, so no ratio of
/// wall times tells a renderer that draws every widget twice from this one at every load.
/// </summary>
internal static class FrameTimes
{
    private const int Frames = 600;
    private const int WarmUpFrames = 60;
    private const float FrameSeconds = 1 / 60f;

    // At load averages from 8 to 98 the scenes took 3.0 to 3.2, 4.8 to 5.3 and 6.4 to 7.2 times the picture's processor
    // time, and a renderer that drew every widget twice 4.9 to 5.3, 8.2 to 9.0 and 11.4 to 12.6 times: each budget lies
    // between the two.
    private const double BareBudget = 4;
    private const double StonesBudget = 6.5;
    private const double EffectsBudget = 9;

    /// <summary>The slowest single frame may take half as much again as the budget of a frame, which only a stall passes.</summary>
    private const double SlowestBudgetFactor = 1.5;

    /// <summary>The renderer paints what the screens hold hidden in the first frames; its allocations are not the frames'.</summary>
    private const int MostWarmUps = 30;

    /// <summary>A frame at rest allocates nothing; a byte a frame on average is already one allocation too many.</summary>
    private const double RestingBytesBudget = 1;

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
        var picture = new Scene("The bare board's picture", bare, 1, IsAtRest: true, Picture: PictureOf(renderer, bare));
        var scenes = new[]
        {
            picture,
            new("Bare board", bare, BareBudget, IsAtRest: true),
            new("64 stones", stones, StonesBudget, IsAtRest: true),
            new("64 stones and 64 effects", effects, EffectsBudget, IsAtRest: false),
        };

        for (var warmUp = 0; warmUp < MostWarmUps && Measure(scenes, renderer, WarmUpFrames).Any(scene => scene.Painted > 0); warmUp++)
        {
        }

        var view = effects.Find<BoardView>();
        var reset = view.Squares.Select(BoardRecreator.ChequeredEffect);
        effects.Do(() => view.Effects.PlayEffects(reset, 2 * Frames * FrameSeconds).Forget());
        var otherWork = OtherWork.Start();
        var figures = Measure(scenes, renderer, Frames);
        Raylib.UnloadTexture(picture.Picture!.Value);

        var reference = figures[0].Processor;
        var isWithin = true;
        foreach (var (scene, own) in scenes.Zip(figures))
        {
            var (ratio, slowestRatio) = (own.Processor / reference, own.SlowestProcessor / reference);
            var isSceneWithin = scene.Picture is not null
                || (ratio <= scene.Budget && slowestRatio <= scene.Budget * SlowestBudgetFactor
                    && (!scene.IsAtRest || own.Bytes < RestingBytesBudget));
            isWithin &= isSceneWithin;
            Console.WriteLine(
                $"{scene.Name}: {own.Processor:F1} ms of processor time a frame ({ratio:F2} × the picture), slowest {own.SlowestProcessor:F1} ms "
                + $"({slowestRatio:F2} ×); on the wall median {own.Median:F1} ms, 99th percentile {own.Slow:F1} ms, slowest {own.Slowest:F1} ms; "
                + $"{own.Bytes:F1} bytes a frame"
                + (scene.Picture is not null ? "" : $"; budget {scene.Budget} ×" + (isSceneWithin ? "" : ": over budget")));
        }

        otherWork.Describe();
        Console.WriteLine(
            $"Each budget holds for the processor time of a frame on average, as a ratio to the picture's; the slowest frame may take "
            + $"{SlowestBudgetFactor} times the budget, and a frame at rest must allocate under {RestingBytesBudget} byte on average.");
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

    /// <summary>The bare board as the window shows it, in one texture.</summary>
    private static Texture2D PictureOf(Renderer renderer, Phone phone)
    {
        phone.App.MakeCurrent();
        while (!renderer.PaintAhead(phone.App.Scenes.Roots))
        {
            Thread.Sleep(1);
        }

        Raylib.BeginDrawing();
        renderer.Draw(phone.App.Scenes.Roots);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return texture;
    }

    /// <summary>Draws the scenes in turn, each first as often, and gives the figures of each.</summary>
    private static Figures[] Measure(Scene[] scenes, Renderer renderer, int frames)
    {
        var milliseconds = scenes.Select(_ => new double[frames]).ToArray();
        var processor = scenes.Select(_ => new double[frames]).ToArray();
        var bytes = new long[scenes.Length];
        var painted = new int[scenes.Length];
        for (var i = 0; i < frames; i++)
        {
            for (var turn = 0; turn < scenes.Length; turn++)
            {
                var s = (i + turn) % scenes.Length;
                var (phone, picture) = (scenes[s].Phone, scenes[s].Picture);

                // Switching phones allocates, and would be counted as the frame's.
                phone.App.MakeCurrent();
                var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                var processorStart = ProcessorTime.Milliseconds;
                phone.App.Tick(FrameSeconds);
                if (picture is { } texture)
                {
                    Raylib.BeginDrawing();
                    Raylib.DrawTexture(texture, 0, 0, Raylib_cs.Color.White);
                    Raylib.EndDrawing();
                }
                else
                {
                    renderer.Present(phone);
                    painted[s] += renderer.LastFramePainted.Textures;
                }

                milliseconds[s][i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                processor[s][i] = ProcessorTime.Milliseconds - processorStart;
                bytes[s] += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }
        }

        return [.. milliseconds.Select((times, s) =>
        {
            Array.Sort(times);
            return new Figures(
                processor[s].Average(), processor[s].Max(), times[frames / 2], times[frames * 99 / 100], times[^1], (double)bytes[s] / frames, painted[s]);
        })];
    }

    private sealed record Scene(string Name, Phone Phone, double Budget, bool IsAtRest, Texture2D? Picture = null);

    /// <summary>A scene's processor time a frame on average and at most, its times on the wall, and what it allocated and painted.</summary>
    private sealed record Figures(
        double Processor, double SlowestProcessor, double Median, double Slow, double Slowest, double Bytes, int Painted);
}
