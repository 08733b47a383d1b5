using LumoReversi.Audio;

namespace LumoReversi.Match.Result;

/// <summary>Plays an outcome's jingle.</summary>
public static class ResultSoundPlayer
{
    public static void Play(GameResult gameResult)
    {
        if (gameResult != GameResult.None)
        {
            SoundManager.Instance.PlaySE(gameResult switch
            {
                GameResult.Tie => SoundConstants.SE_Draw,
                GameResult.CPUWin => SoundConstants.SE_Lose,
                _ => SoundConstants.SE_Win,
            });
        }
    }
}
