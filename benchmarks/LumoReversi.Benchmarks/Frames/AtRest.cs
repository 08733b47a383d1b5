using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// Leaves the home menu at rest through several turns of the ad strip, drawing every frame, and counts what the whole
/// process allocates and paints in the two seconds after each turn, beside what it allocates in the rest of the time.
/// A match, the shop and the events come first, so that the texture caches are as full as after a while of play.
/// </summary>
internal static class AtRest
{
    private const int Turns = 4;
    private const double SecondsPerTurn = 30;
    private const double SecondsAfterTurn = 2;
    private const float FrameSeconds = 1 / 60f;
    private const double Kilobyte = 1024;

    /// <summary>A turn shows what the strip already holds: beside the rest of the time, it may allocate a few objects.</summary>
    private const double BudgetKilobytesPerTurn = 16;

    public static bool Report()
    {
        var pictures = new PictureLibrary();
        pictures.PreloadInBackground(Repository.Resources, []).Wait();
        using var window = GameWindow.Open("LumoReversi at rest", height: 960);
        using var renderer = new Renderer(pictures);
        using var phone = Phone.AtHome();
        Drawing.LiftFrameLimit();

        // The first round paints each business once; from the second on, a turn has all it needs.
        Run(phone, renderer, TimeToNextTurn(phone) + (SecondsPerTurn * 6) + SecondsAfterTurn);
        void Draw() => renderer.Present(phone);
        phone.Stepped += Draw;
        Play(phone);
        phone.Stepped -= Draw;
        var turns = new List<(double Kilobytes, int Textures)>();
        var between = 0.0;
        for (var turn = 0; turn < Turns; turn++)
        {
            between += Run(phone, renderer, TimeToNextTurn(phone)).Kilobytes;
            turns.Add(Run(phone, renderer, SecondsAfterTurn));
        }

        var betweenSeconds = Turns * (SecondsPerTurn - SecondsAfterTurn);
        Console.WriteLine(
            $"The home menu at rest, {Turns} turns of the ad strip after its first round: "
            + string.Join(", ", turns.Select(turn => $"{turn.Kilobytes:F0} kB and {turn.Textures} textures painted")) + $" in the {SecondsAfterTurn} s after each;");
        Console.WriteLine($"{between / betweenSeconds * SecondsAfterTurn:F1} kB in any other {SecondsAfterTurn} s on average.");
        var isWithin = turns.All(turn => turn.Kilobytes <= BudgetKilobytesPerTurn + (between / betweenSeconds * SecondsAfterTurn));
        Console.WriteLine(isWithin
            ? "Within budget."
            : $"Over budget: a turn may allocate {BudgetKilobytesPerTurn} kB more than any other {SecondsAfterTurn} s.");
        return isWithin;
    }

    private static void Play(Phone phone)
    {
        phone.StartTwoPlayers(darkCharacterId: 5, lightCharacterId: 6);
        phone.PlayMatch(useSkills: true);
        phone.ReturnHome();
        phone.Tap("Shop");
        phone.Wait(1);
        phone.Tap("Back", "Events", EventSteps.Festival);
        phone.Wait(1);
        phone.Tap("Back", EventSteps.Lighthouse);
        phone.Wait(1);
        phone.Tap("Back", "Back");
    }

    private static double TimeToNextTurn(Phone phone)
    {
        phone.App.MakeCurrent();
        return SecondsPerTurn - (Clock.Elapsed % SecondsPerTurn);
    }

    private static (double Kilobytes, int Textures) Run(Phone phone, Renderer renderer, double seconds)
    {
        var (before, textures) = (GC.GetTotalAllocatedBytes(precise: true), 0);
        for (var i = 0; i < seconds / FrameSeconds; i++)
        {
            phone.Step(secondsEach: FrameSeconds);
            renderer.Present(phone);
            textures += renderer.LastFramePainted.Textures;
        }

        return ((GC.GetTotalAllocatedBytes(precise: true) - before) / Kilobyte, textures);
    }
}
