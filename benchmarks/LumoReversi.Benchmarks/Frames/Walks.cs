namespace LumoReversi.Benchmarks.Frames;

/// <summary>The ways through the game that the frame benchmarks walk between and within their journeys.</summary>
internal static class Walks
{
    /// <summary>Leaves the match from its Menu, closes the ad that may follow and taps the title's Start.</summary>
    public static void LeaveMatch(this Phone phone)
    {
        phone.Tap("Menu", "Back to home", "Yes");
        phone.Wait(10);
        phone.CloseAdIfUp();
        phone.Wait(2);
        phone.Tap("Start");
    }

    /// <summary>From the home menu, opens each of the three events' pages in turn and comes back home.</summary>
    public static void ViewEvents(this Phone phone)
    {
        phone.Tap("Events", EventSteps.Festival);
        phone.Wait(1);
        phone.Tap("Back", EventSteps.Lighthouse);
        phone.Wait(1);
        phone.Tap("Back", EventSteps.Snuffer);
        phone.Wait(1);
        phone.Tap("Back", "Back");
    }
}
