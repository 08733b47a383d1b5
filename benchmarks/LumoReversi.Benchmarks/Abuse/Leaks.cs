using System.Runtime;
using LumoReversi.Desktop;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;

namespace LumoReversi.Benchmarks.Abuse;

/// <summary>Plays whole matches under the real renderer, each ending in a scene reload, and watches what stays behind.</summary>
internal static class Leaks
{
    private const int UsualMatches = 200;
    private const int MatchesPerReading = 20;
    private const int FramesPerDrawing = 20;
    private const double Megabyte = 1024 * 1024;

    /// <summary>The second half of the run may add this much to the resident memory that the first half left.</summary>
    private const double MostResidentGrowth = 1.05;

    private static readonly Action<Phone>[] Starts =
    [
        phone => phone.StartStage(stageNo: 1),
        phone => phone.StartTwoPlayers(),
        phone => phone.StartStage(stageNo: 2),
        phone => phone.StartTwoPlayers(darkCharacterId: 3, lightCharacterId: 4),
        phone => phone.EnterRaid(),
    ];

    /// <summary>Takes the number of matches, a multiple of twice the matches between readings.</summary>
    public static bool Report(string[] arguments)
    {
        var matches = arguments is [var count] ? int.Parse(count) : UsualMatches;
        ObservableTracker.EnableTracking = true;
        using var window = GameWindow.Open("LumoReversi leaks", height: 960);
        using var renderer = new Renderer(new PictureLibrary());
        using var phone = Phone.AtHome();
        Drawing.LiftFrameLimit();
        phone.Stepped += () => DrawNowAndThen(phone, renderer);

        var readings = new List<Reading>();
        for (var match = 1; match <= matches; match++)
        {
            Play(phone, Starts[match % Starts.Length]);
            if (match % MatchesPerReading == 0)
            {
                readings.Add(Read(phone, renderer));
                Console.WriteLine($"After {match,3} matches: {readings[^1]}");
            }
        }

        // Single readings of the objects wander with what the texture caches happen to hold, so the halves are compared.
        var (early, late) = (readings[..(readings.Count / 2)], readings[(readings.Count / 2)..]);
        var residentGrowth = late[^1].ResidentMegabytes / early[^1].ResidentMegabytes;
        Console.WriteLine(
            $"The second {matches / 2} matches added {(residentGrowth - 1) * 100:F1} % to the resident memory after the first "
            + $"{matches / 2}; at most {(MostResidentGrowth - 1) * 100:F0} % may be added.");
        return Growth(reading => reading.ManagedMegabytes) < 1.1
            && Growth(reading => reading.Textures) < 1.1
            && Growth(reading => reading.Subscriptions) <= 1
            && residentGrowth <= MostResidentGrowth;

        double Growth(Func<Reading, double> figure) => late.Average(figure) / early.Average(figure);
    }

    private static void Play(Phone phone, Action<Phone> start)
    {
        start(phone);
        phone.PlayMatch(useSkills: true);
        phone.ReturnHome();

        // Life comes back, and the day's limits are lifted.
        phone.LeaveFor(TimeSpan.FromDays(1));
    }

    private static void DrawNowAndThen(Phone phone, Renderer renderer)
    {
        if (Clock.FrameCount % FramesPerDrawing == 0)
        {
            renderer.Present(phone);
        }
    }

    private static Reading Read(Phone phone, Renderer renderer)
    {
        phone.Wait(2);
        phone.Log.ClearLines();
        phone.Speaker.Played.Clear();

        // Garbage and objects waiting for their finalizers would count as resident until the collector happens to run.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var subscriptions = 0;
        ObservableTracker.ForEachActiveTask(_ => subscriptions++);
        return new(
            GC.GetTotalMemory(forceFullCollection: false) / Megabyte,
            GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte,
            renderer.TextureCount,
            subscriptions,
            Environment.WorkingSet / Megabyte);
    }

    private sealed record Reading(
        double ManagedMegabytes, double CommittedMegabytes, int Textures, int Subscriptions, double ResidentMegabytes)
    {
        public override string ToString() =>
            $"{ManagedMegabytes:F2} MB managed ({CommittedMegabytes:F0} MB committed), {Textures} textures, "
            + $"{Subscriptions} subscriptions, {ResidentMegabytes:F0} MB resident";
    }
}
