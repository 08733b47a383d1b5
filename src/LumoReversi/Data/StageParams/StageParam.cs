namespace LumoReversi.Data.StageParams;

/// <summary>What a stage puts on the board before the first move, as read from its "StageParam/" file.</summary>
public sealed class StageParam
{
    /// <summary>The <see cref="floorType"/> of a dungeon's last floor.</summary>
    public const int LastFloor = 2;

    public int floorType;
    public Stage.Item[] items = [];
}

/// <summary>The entries of a <see cref="StageParam"/>.</summary>
public static class Stage
{
    /// <summary>So many of one item, or of one colour of stone, on random squares.</summary>
    public sealed record Item(int itemID, int itemCount)
    {
        public const int DarkStoneId = 100001;
        public const int LightStoneId = 100002;
    }
}
