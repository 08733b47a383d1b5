namespace LumoReversi.Data.Master.Events;

/// <summary>The stages that are dungeons.</summary>
public sealed class DungeonMaster() : MasterBase<DungeonData>("Master/dungeon_master")
{
    public DungeonData? GetData(int stageNo) => Find(row => row.stage_no == stageNo);
}

/// <summary>One dungeon.</summary>
public sealed class DungeonData
{
    public int dungeon_id;
    public int stage_no;

    /// <summary>A localisation term.</summary>
    public string name = "";

    /// <summary>A <see cref="DungeonType"/>.</summary>
    public int dungeon_type;
}

/// <summary>What sets a dungeon apart.</summary>
public enum DungeonType
{
    None,
    Inventory,
    RaidBoss,
}
