namespace LumoReversi.Data.Save.Progress;

/// <summary>The separate pools of life points.</summary>
public enum LifeType
{
    Default,
    MusicFes,
    RaidBoss,
    RaidBossEvent,
}
