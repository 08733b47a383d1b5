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
/// Times single frames of the match screen, because their budget holds for the slowest, not the mean. Software GL draws
/// on every core, so other work on the machine slows every frame; each scene is therefore judged by its ratio to the bare
/// board's picture, drawn in turns with it as one texture over the window after the same update of the game. That frame
/// does all that a frame does but draw the widgets, so a renderer that draws them at twice the cost shows at twice the
/// ratio, whatever the load.
/// </summary>
internal static class FrameTimes
{
    private const int Frames = 600;
    private const int WarmUpFrames = 60;
    private const float FrameSeconds = 1 / 60f;

    // On a busy machine the scenes took up to 3.0 times the picture at the 99th percentile, and a renderer that drew
    // every widget twice 3.6 to 4.4 times with stones on the board: this budget passes the one and fails the other. The
    // slowest single frame wanders more with the load, so its budget only catches a frame that stalls.
    private const double BudgetRatio = 3.3;
    private const double SlowestBudgetRatio = 5;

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
        var picture = new Scene("The bare board's picture", bare, IsAtRest: true, Picture: PictureOf(renderer, bare));
        var scenes = new[]
        {
            picture,
            new("Bare board", bare, IsAtRest: true),
            new("64 stones", stones, IsAtRest: true),
            new("64 stones and 64 effects", effects, IsAtRest: false),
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

        var reference = figures[0];
        var isWithin = true;
        foreach (var (scene, own) in scenes.Zip(figures))
        {
            var (ratio, slowestRatio) = (own.Slow / reference.Slow, own.Slowest / reference.Slowest);
            var isSceneWithin = scene.Picture is not null
                || (ratio <= BudgetRatio && slowestRatio <= SlowestBudgetRatio && (!scene.IsAtRest || own.Bytes < RestingBytesBudget));
            isWithin &= isSceneWithin;
            Console.WriteLine(
                $"{scene.Name}: median {own.Median:F1} ms, 99th percentile {own.Slow:F1} ms ({ratio:F2} × the picture), "
                + $"slowest {own.Slowest:F1} ms ({slowestRatio:F2} ×), {own.Bytes:F1} bytes a frame"
                + (isSceneWithin ? "" : ": over budget"));
        }

        otherWork.Describe();
        Console.WriteLine(
            $"The budget is {BudgetRatio} × the bare board's picture at the 99th percentile and {SlowestBudgetRatio} × at the "
            + $"slowest, and under {RestingBytesBudget} byte a frame at rest.");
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
                bytes[s] += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            }
        }

        return [.. milliseconds.Select((times, s) =>
        {
            Array.Sort(times);
            return new Figures(times[frames / 2], times[frames * 99 / 100], times[^1], (double)bytes[s] / frames, painted[s]);
        })];
    }

    private sealed record Scene(string Name, Phone Phone, bool IsAtRest, Texture2D? Picture = null);

    private sealed record Figures(double Median, double Slow, double Slowest, double Bytes, int Painted);
}
