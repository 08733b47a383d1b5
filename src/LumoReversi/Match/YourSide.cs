using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match;

/// <summary>The side that the match's settings give to the player at this phone.</summary>
public static class YourSide
{
    extension(ReversiGameSettings settings)
    {
        /// <summary>The side of the one player at this phone, or none when two players share it.</summary>
        public PlayerTurn? You =>
            settings.IsOnline || settings.GameMode is GamePlayMode.PlayerVSAI or GamePlayMode.PlayerVSAI_PlayerWhite
                ? (PlayerTurn)settings.SelfTurn
                : null;
    }
}
