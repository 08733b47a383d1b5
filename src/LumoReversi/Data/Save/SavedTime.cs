namespace LumoReversi.Data.Save;

/// <summary>
/// How far a saved date or time may lie after now and still be believed. One further ahead was saved under a clock that
/// was once far ahead: it counts as now, and is saved so, or it would hold the player back until that clock's time came
/// round. A nearer one is believed, so that setting the clock back and right again neither gives nor takes.
/// </summary>
public static class SavedTime
{
    public static readonly TimeSpan MostAhead = TimeSpan.FromDays(7);

    public static bool IsFarAhead(DateTime saved, DateTime now) => saved - now > MostAhead;
}
