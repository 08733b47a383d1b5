namespace LumoReversi.Data.Master.Characters;

/// <summary>The player character's status at each level.</summary>
public sealed class CharacterLvStatusMaster() : MasterBase<CharacterLvStatusData>("Master/character_lv_status_master")
{
    public CharacterLvStatusData? FindData(int level) => Find(row => row.lv == level);
}

/// <summary>The status at one level.</summary>
public sealed class CharacterLvStatusData
{
    public int lv;
    public int hp;
    public int sp;
    public int attack;
    public int defense;
}
