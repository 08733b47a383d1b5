namespace LumoReversi.Data.Save.Progress;

/// <summary>Names a stage in the save file; progress is kept for each difficulty and character.</summary>
public readonly record struct StageKey(int stageNo, int difficulty, int characterId)
{
    public string GetKeyString() => FormattableString.Invariant($"{stageNo}-{difficulty}-{characterId}");
}

/// <summary>Names one level of a stage in the save file.</summary>
public readonly record struct StageLevelKey(int stageNo, int level, int difficulty, int characterId)
{
    public string GetKeyString() => FormattableString.Invariant($"{stageNo}-{level}-{difficulty}-{characterId}");
}
