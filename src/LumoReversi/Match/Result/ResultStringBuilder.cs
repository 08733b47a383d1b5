namespace LumoReversi.Match.Result;

/// <summary>Puts an outcome into words.</summary>
public static class ResultStringBuilder
{
    public static string Build(GameResult gameResult) => Translations.Get(gameResult switch
    {
        GameResult.None => "No result",
        GameResult.BlackWin => "key_ResultBlackWin",
        GameResult.WhiteWin => "key_ResultWhiteWin",
        GameResult.Tie => "key_ResultTie",
        GameResult.YouWin => "key_ResultYouWin",
        GameResult.CPUWin => "key_ResultCpuWin",
        _ => throw new ArgumentOutOfRangeException(nameof(gameResult)),
    });
}
