/*
 * Picks the result by stage rule: the stone balance for normal and item matches, hit points for
 * dungeons.
 */
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Flow;

/// <summary>Works out how a decided match ended: by stones, or in a dungeon by who still stands.</summary>
public sealed class ReversiGameResult(GameSetChecker gameSetChecker)
{
    public GameResult CalcGameResult()
    {
        var settings = ReversiGameSettings.Instance;
        return settings._StageRule switch
        {
            StageRule.Normal or StageRule.Item => ByStones(ReversiGameManager.instance.LiveBoard, settings.GameMode),
            StageRule.Dungeon => ByHitPoints(),
            var rule => throw new ArgumentOutOfRangeException(nameof(settings._StageRule), rule, null),
        };
    }

    /// <summary>
    /// The balance is seen from Dark, and a tie is settled before the mode matters. With a balance
    /// of -4, PlayerVSAI_PlayerWhite gives YouWin, while PlayerVSAI falls through to CPUWin.
    /// </summary>
    private static GameResult ByStones(Board board, GamePlayMode mode) => (board.Balance(PlayerTurn.Dark), mode) switch
    {
        (0, _) => GameResult.Tie,
        ( > 0, GamePlayMode.PlayerVSPLayer) => GameResult.BlackWin,
        (_, GamePlayMode.PlayerVSPLayer) => GameResult.WhiteWin,
        ( > 0, GamePlayMode.PlayerVSAI) or ( < 0, GamePlayMode.PlayerVSAI_PlayerWhite) => GameResult.YouWin,
        _ => GameResult.CPUWin,
    };

    /// <summary>
    /// Dark is tested first, so if both sides are down the result is CPUWin. Tie means that both
    /// still stand, as when a raid boss match ends with its board.
    /// </summary>
    private GameResult ByHitPoints()
    {
        if (gameSetChecker.IsDefeated(PlayerTurn.Dark))
        {
            return GameResult.CPUWin;
        }

        return gameSetChecker.IsDefeated(PlayerTurn.Light) ? GameResult.YouWin : GameResult.Tie;
    }
}
