namespace LumoReversi.Data;

/// <summary>How a match ended: by colour when two share a phone, otherwise from the player's side.</summary>
public enum GameResult
{
    None,
    BlackWin,
    WhiteWin,
    Tie,
    YouWin,
    CPUWin,
}

/// <summary>Questions about a <see cref="GameResult"/>.</summary>
public static class GameResultHelper
{
    public static bool IsWin(this GameResult result) => result == GameResult.YouWin;

    /// <summary>Whether a person, not the computer, has won.</summary>
    public static bool IsCelebrated(this GameResult result) =>
        result is GameResult.YouWin or GameResult.BlackWin or GameResult.WhiteWin;
}
