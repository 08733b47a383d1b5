using System.Diagnostics.CodeAnalysis;
using LumoReversi.Data.StageParams;
using LumoReversi.Play.Modes;

namespace LumoReversi.Progression.Stages;

/// <summary>The dungeon floor picked in the level window, kept until the information dialog starts it.</summary>
public sealed record CurrentStageInfo(int stageNo, int stageLevel, Difficulty difficulty, int currentCharacterId);

/// <summary>The stage being played or about to be; leaving a match reloads the home scene and so clears it.</summary>
public sealed class StageSession(StageMaster stages)
{
    /// <summary>The start position of the running match, which a dungeon floor refills its board from.</summary>
    public int BoardId { get; private set; }

    public CurrentStageInfo? CurrentStageInfo { get; private set; }

    public void Initialize(int boardID) => BoardId = boardID;

    public void SetStageInfo(int stageNo, int stageLevel, Difficulty difficulty, int currentCharacterId) =>
        CurrentStageInfo = new CurrentStageInfo(stageNo, stageLevel, difficulty, currentCharacterId);

    /// <summary>Looks up the row of the match settings. True means that it is missing, and the caller stops.</summary>
    public bool TryGetCurrentStage(StageMaster stageMaster, [NotNullWhen(false)] out StageData? stageData)
    {
        var settings = ReversiGameSettings.Instance;
        stageData = stageMaster.FindStageDataOrLog(settings.StageNo, settings.StageLevel);
        return stageData is null;
    }

    public bool IsDungeonMode(int stageNo, int stageLevel)
    {
        if (stages.FindStageData(stageNo, stageLevel) is not { } stageData)
        {
            Log.Error("stageData is null ");
            return false;
        }

        return (StageRule)stageData.stage_rule == StageRule.Dungeon;
    }

    /// <summary>Whether the match is the last floor of a dungeon.</summary>
    public bool IsLastStage() => ReversiGameSettings.Instance._StageParam is { floorType: StageParam.LastFloor };
}
