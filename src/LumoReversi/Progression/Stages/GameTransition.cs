using System.Diagnostics.CodeAnalysis;
using LumoReversi.Audio;
using LumoReversi.Match.Screen;
using LumoReversi.Play.Modes;

namespace LumoReversi.Progression.Stages;

/// <summary>The one way into a story, event, dungeon or raid match.</summary>
public sealed class GameTransition(Scene scene, StageMaster stageMaster)
{
    /// <summary>The match's set-up picks the player's character itself, whatever <paramref name="characterId"/> says.</summary>
    public void TransitionGame(int stageNo, int stageLevel, Difficulty difficulty, int characterId)
    {
        ReversiGameSettings.Instance.SetStageInfo(stageNo, stageLevel, difficulty);
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        if (!CanTransition(stageNo, stageLevel, out var stageData))
        {
            Next(AILevelAdjuster.AdjustAiLevel(stageData.level, difficulty), stageLevel);
        }
    }

    /// <summary>Looks up the level's row. True means that it is missing, and the caller stops.</summary>
    public bool CanTransition(int stageNo, int stageLevel, [NotNullWhen(false)] out StageData? stageData)
    {
        stageData = stageMaster.FindStageDataOrLog(stageNo, stageLevel);
        return stageData is null;
    }

    public void Next(int aiLevel, int stageLevel)
    {
        var settings = ReversiGameSettings.Instance;
        (settings.AILevel, settings.StageLevel) = (aiLevel, stageLevel);
        scene.Find<OfflineGamePresenter>().Show();
    }

    /// <summary>Does nothing: a match is always entered with its stage named.</summary>
    public void TransitionGameCurrentStage()
    {
    }
}
