namespace LumoReversi.Benchmarks.Frames;

/// <summary>The way out of a match that the frame benchmarks walk between their journeys.</summary>
internal static class MatchExit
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
}
