/*
 * Counts stones on the live board at each call, so results follow the match as it is played.
 * Player 1 is this phone's side whichever colour it has, and player 2 the other.
 */
using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Result;

/// <summary>Counts the stones of this phone's side and of the other.</summary>
public static class ScoreCalculator
{
    private static PlayerTurn SelfColor => (PlayerTurn)ReversiGameSettings.Instance.SelfTurn;

    public static int GetSelfScore() => ReversiGameManager.instance.LiveBoard.Count(SelfColor);

    public static int GetOpponentScore() => ReversiGameManager.instance.LiveBoard.Count(SelfColor.Opponent());

    public static int GetPlayer1Score() => GetSelfScore();

    public static int GetPlayer2Score() => GetOpponentScore();
}
