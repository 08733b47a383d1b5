using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;

namespace LumoReversi.Benchmarks.Frames;

/// <summary>
/// Leaves the home menu at rest through the turns of the ad strip, drawing every frame, and counts what the whole process
/// allocates and paints in the two seconds after each turn, beside what it allocates in the rest of the time. It comes
/// after a long session: matches, a raid, dungeons, the shop and the events, until the texture caches are full, and a
/// short walk through the shop and the events before each turn, as a player goes on playing between them.
/// </summary>
internal static class AtRest
{
    private const int Turns = 6;
    private const double SecondsPerTurn = 30;
    private const double SecondsAfterTurn = 2;
    private const float FrameSeconds = 1 / 60f;
    private const double Kilobyte = 1024;
    private const int MostRounds = 8;
    private const double Full = 0.9;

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

        // The first round paints each business once.
        Run(phone, renderer, TimeToNextTurn(phone) + (SecondsPerTurn * 6) + SecondsAfterTurn);
        void Draw() => renderer.Present(phone);
        phone.Stepped += Draw;
        var rounds = 0;
        for (; rounds < MostRounds && renderer.CacheFullness.Pictures < Full; rounds++)
        {
            Play(phone, rounds);
        }

        var fullness = renderer.CacheFullness;
        Console.WriteLine(
            $"After {rounds} rounds of play the caches of pictures, panels and texts are {fullness.Pictures:P0}, "
            + $"{fullness.Panels:P0} and {fullness.Texts:P0} full.");

        var turns = new List<(double Kilobytes, int Textures)>();
        var between = 0.0;
        var betweenSeconds = 0.0;
        for (var turn = 0; turn < Turns; turn++)
        {
            Walk(phone);
            phone.Stepped -= Draw;
            var seconds = TimeToNextTurn(phone);
            between += Run(phone, renderer, seconds).Kilobytes;
            betweenSeconds += seconds;
            turns.Add(Run(phone, renderer, SecondsAfterTurn));
            phone.Stepped += Draw;
        }

        phone.Stepped -= Draw;
        var others = between / betweenSeconds * SecondsAfterTurn;
        Console.WriteLine(
            $"The home menu at rest, {Turns} turns of the ad strip, each after a walk through the shop and the events: "
            + string.Join(", ", turns.Select(turn => $"{turn.Kilobytes:F0} kB and {turn.Textures} textures painted"))
            + $" in the {SecondsAfterTurn} s after each;");
        Console.WriteLine($"{others:F1} kB in any other {SecondsAfterTurn} s at rest on average.");
        var isWithin = turns.All(turn => turn.Textures == 0 && turn.Kilobytes <= BudgetKilobytesPerTurn + others);
        Console.WriteLine(isWithin
            ? "Within budget."
            : $"Over budget: a turn may paint nothing, and allocate {BudgetKilobytesPerTurn} kB more than any other {SecondsAfterTurn} s.");
        return isWithin;
    }

    /// <summary>A round of play that shows many pictures: a match with skills, a raid or a dungeon, the shop and the events.</summary>
    private static void Play(Phone phone, int round)
    {
        phone.StartTwoPlayers(darkCharacterId: 1 + (2 * round % 8), lightCharacterId: 2 + (2 * round % 8));
        phone.PlayMatch(useSkills: true);
        phone.ReturnHome();
        phone.EnterRaid();
        phone.Wait(2);
        phone.LeaveMatch();
        phone.EnterDungeon(round % 2 == 0 ? EventSteps.Lighthouse : EventSteps.Cellars);
        phone.Wait(2);
        phone.LeaveMatch();
        Walk(phone);
    }

    private static void Walk(Phone phone)
    {
        phone.Tap("Shop");
        phone.Wait(1);
        phone.Tap("Back");
        phone.ViewEvents();
        phone.Wait(1);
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
