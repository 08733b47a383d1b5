namespace LumoReversi.Leftovers.Cards.Memory;

/// <summary>The layout of a memory game, which is the same at every level.</summary>
public sealed class MemoryLevel
{
    public int StageLevel { get; private set; }

    public void Initialize(int stageLevel) => StageLevel = stageLevel;

    public int GetRowNum() => 5;

    public int GetLineNum() => 4;

    public int GetCardMaxNum() => GetRowNum() * GetLineNum();
}
