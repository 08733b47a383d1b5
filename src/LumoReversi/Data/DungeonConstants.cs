namespace LumoReversi.Data;

/// <summary>The numbers of a fight for hit points.</summary>
public static class DungeonConstants
{
    /// <summary>The HP of a character without a status row.</summary>
    public const int InitialHp = 100;

    public const int SkillDamage = 10;
}
