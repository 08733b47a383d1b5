namespace LumoReversi.Online.Rating;

/// <summary>Tells from the final stone counts how an online match ended for this player.</summary>
public sealed class CalcMemoryResult
{
    /// <summary>How a match ended; online play knows only the first three.</summary>
    public enum MemoryResult
    {
        Draw,
        Lose,
        Win,
        OnePlayerWin,
        TwoPlayerWin,
    }

    public MemoryResult CalcResult(int selfScore, int otherScore) => selfScore.CompareTo(otherScore) switch
    {
        > 0 => MemoryResult.Win,
        < 0 => MemoryResult.Lose,
        0 => MemoryResult.Draw,
    };
}
