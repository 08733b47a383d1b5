using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Result;

/// <summary>Whether an outcome is a triumph for whoever holds this phone.</summary>
public static class Celebration
{
    /// <summary>A colour's win is cheered where both share the phone, and online only by the side that won.</summary>
    public static bool IsFor(GameResult result, PlayerTurn? you) => result switch
    {
        GameResult.BlackWin => you is null or PlayerTurn.Dark,
        GameResult.WhiteWin => you is null or PlayerTurn.Light,
        _ => result.IsCelebrated(),
    };
}
