using LumoReversi.Data.StageParams;

namespace LumoReversi.Play.Modes;

/// <summary>Carries the settings of a match from the menus into it; a value lasts until a menu overwrites it.</summary>
public sealed class ReversiGameSettings : SceneSingleton<ReversiGameSettings>
{
    public GamePlayMode GameMode { get; set; }

    public bool IsOnline { get; set; }

    /// <summary>This phone's side: 0 for Dark, 1 for Light.</summary>
    public int SelfTurn { get; set; }

    public int OpponentTurn { get; set; }

    public int AILevel { get; set; }

    public Difficulty _Difficulty { get; set; } = Difficulty.Normal;

    public int StageNo { get; set; }

    public int StageLevel { get; set; }

    /// <summary><see cref="GameConstants.EventId_None"/> outside events.</summary>
    public int EventId { get; set; }

    public StageRule _StageRule { get; set; }

    public StageParam? _StageParam { get; set; }

    public bool IsContinue { get; set; }

    public bool PlayerIsBlack { get; set; }

    public bool IsBlackTurn { get; set; }

    public void SetStageInfo(int stageNo, int stageLevel, Difficulty difficulty) =>
        (StageNo, StageLevel, _Difficulty) = (stageNo, stageLevel, difficulty);

    public void Initialize()
    {
        SelfTurn = 0;
        AILevel = 1;
        PlayerIsBlack = true;
        IsBlackTurn = true;
        IsOnline = false;
    }
}
