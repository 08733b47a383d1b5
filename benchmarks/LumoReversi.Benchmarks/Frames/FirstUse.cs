using System.Diagnostics;
using LumoReversi.App;
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;
using LumoReversi.Match.Skills.CutIn;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// Draws every frame of the screens that a player sees for the first time, and compares the slowest with the slowest of
/// the bare board at rest, drawn in the same run: a picture painted in the frame that first shows it is felt as a stutter.
/// Other work on the machine stretches single frames at random, so a frame over budget on a busy machine is judged only
/// when its own painting took longer than the bare board's slowest frame.
/// </summary>
internal sealed class FirstUse
{
    private const int RestingFrames = 300;
    private const double BudgetRatio = 2;
    private const int SlowestShown = 4;

    private readonly Phone _phone;
    private readonly Renderer _renderer;
    private List<Frame>? _recording;
    private long _lastStep = Stopwatch.GetTimestamp();

    private FirstUse(Phone phone, Renderer renderer)
    {
        (_phone, _renderer) = (phone, renderer);
        phone.Stepped += Draw;
    }

    public static Verdict Report()
    {
        var pictures = new PictureLibrary();

        // The game reads its picture files on another thread from its start; here their reading is not what is measured.
        pictures.PreloadInBackground(Repository.Resources, LumoGame.FirstPictures).Wait();
        using var window = GameWindow.Open("LumoReversi first use", height: 960);
        using var renderer = new Renderer(pictures);
        using var phone = Phone.AtHome();
        Drawing.LiftFrameLimit();
        var run = new FirstUse(phone, renderer);
        var otherWork = OtherWork.Start();

        phone.StartTwoPlayers(darkCharacterId: 1, lightCharacterId: 2);
        phone.WaitForTurn();
        phone.Wait(2);
        var bare = run.Record(() => phone.Step(RestingFrames));
        phone.LeaveMatch();

        var journeys = new (string Name, Action Walk)[]
        {
            ("A match of two players with skills, from its start", () =>
            {
                phone.StartTwoPlayers(darkCharacterId: 3, lightCharacterId: 4);
                var cutIn = phone.Find<SkillCutInPresenter>();
                var (framesWithCutIn, frames) = (0, 0);
                phone.Stepped += CountCutIn;
                phone.PlayMatch(useSkills: true);
                phone.Stepped -= CountCutIn;
                Console.WriteLine($"The match showed a skill's cut-in in {framesWithCutIn} of its {frames} frames.");

                void CountCutIn() => (framesWithCutIn, frames) = (framesWithCutIn + (cutIn.IsActive ? 1 : 0), frames + 1);
            }),
            ("The result, back home", () => phone.ReturnHome()),
            ("A raid, from its start", () =>
            {
                phone.EnterRaid();
                phone.Wait(2);
            }),
            ("Back home from the raid", () =>
            {
                phone.LeaveMatch();
            }),
            ("The shop", () =>
            {
                phone.Tap("Shop");
                phone.Wait(2);
                phone.Tap("Back");
            }),
            ("The events", phone.ViewEvents),
        };

        var reference = bare.Max(frame => frame.Milliseconds);
        Console.WriteLine($"Bare board at rest: {bare.Count} frames, slowest {reference:F1} ms; the budget is {BudgetRatio} × that.");
        var (isWithin, isOverOnItsOwn) = (true, false);
        foreach (var (name, walk) in journeys)
        {
            var frames = run.Record(walk);
            var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(SlowestShown).ToList();
            var ratio = slowest[0].Milliseconds / reference;
            isWithin &= ratio <= BudgetRatio;

            // Painting in the frame is the renderer's own work, which no load explains.
            isOverOnItsOwn |= frames.Any(frame => frame.Milliseconds > BudgetRatio * reference && frame.Painted.Milliseconds > reference);
            Console.WriteLine(
                $"{name}: {frames.Count} frames, slowest {slowest[0].Milliseconds:F1} ms ({ratio:F2} × bare); "
                + $"{frames.Count(frame => frame.Painted.Textures > 0)} painted or uploaded textures, "
                + $"{frames.Count(frame => !frame.IsDrawn)} kept the last picture while theirs was painted");
            foreach (var frame in slowest)
            {
                Console.WriteLine(
                    $"    frame {frame.Index}: {frame.Milliseconds:F1} ms, of which {frame.Painted.Milliseconds:F1} ms painted or uploaded "
                    + $"{frame.Painted.Textures} textures; {frame.Processor:F1} ms of processor time on this thread and software GL's"
                    + (frame.IsDrawn ? "" : "; not drawn"));
            }
        }

        return otherWork.Judge(isWithin, isOverOnItsOwn);
    }

    private List<Frame> Record(Action walk)
    {
        _recording = [];
        walk();
        var frames = _recording;
        _recording = null;
        return frames;
    }

    // Each step of the phone takes as long as it stands for, so that the workers paint as fast as they would in the game.
    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        var processorStart = ProcessorTime.FrameMilliseconds;
        var isDrawn = _renderer.Present(_phone);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var processor = ProcessorTime.FrameMilliseconds - processorStart;
        _recording?.Add(new Frame(_recording.Count, milliseconds, processor, _renderer.LastFramePainted, isDrawn));
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Phone.FrameSeconds - Stopwatch.GetElapsedTime(_lastStep).TotalSeconds)));
        _lastStep = Stopwatch.GetTimestamp();
    }

    private sealed record Frame(int Index, double Milliseconds, double Processor, Painting Painted, bool IsDrawn);
}
