/*
 * Tests how the whole game holds up under random tapping and whether it lets go of its scenes. The
 * monkey test fills a Sightings while tapping and the scene test hands a weak reference through a
 * full match and a forced collection.
 */
using System.Runtime.CompilerServices;
using LumoReversi.Testing.Abuse;

namespace LumoReversi.Tests.Journeys;

public sealed class AbuseJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    public void A_monkey_finds_no_fault(int seed)
    {
        var sightings = new Sightings();

        Monkey.Run(seed, taps: 2000, sightings);

        // A run stuck on an early screen would find no fault either, so more than 20 sightings are
        // demanded.
        Assert.True(sightings.Seen.Count() > 20, $"It only saw {string.Join(", ", sightings.Seen)}.");
    }

    [Fact]
    public void The_home_scene_of_a_finished_match_can_be_collected()
    {
        using var phone = Phone.AtHome();

        var scene = PlayThroughHomeScene(phone);
        GC.Collect();

        Assert.False(scene.IsAlive);
    }

    // A method of its own, so that no local of the test holds on to the scene.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayThroughHomeScene(Phone phone)
    {
        // Taken before the match starts, so it points at the scene that is left and not at the one
        // ReturnHome shows.
        var scene = new WeakReference(phone.App.Scenes.Main);
        phone.Tap("Shop", "Back");
        phone.StartStage(stageNo: 1);
        phone.PlayMatch(useSkills: true);
        phone.ReturnHome();
        return scene;
    }
}
