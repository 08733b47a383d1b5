using LumoReversi.Play.Modes;

namespace LumoReversi.Progression.Stages;

/// <summary>Tells the tutorial from the other stages, and who teaches it.</summary>
public sealed class Tutorial
{
    public static bool IsTutorialStageNo(int stageNo) => stageNo == GameConstants.TutorialStageNo;

    public bool IsTutorial() => IsTutorialStageNo(ReversiGameSettings.Instance.StageNo);

    public bool IsTutorialStage(StageData stageData) => IsTutorialStageNo(stageData.stage_no);

    /// <summary>The starting character that the player is not.</summary>
    public int GetTutorialRivalCharacterId(int characterId) =>
        characterId == GameConstants.CharacterId_Tiwen ? GameConstants.CharacterId_Corva : GameConstants.CharacterId_Tiwen;
}
