namespace LumoReversi.Data.Save.Belongings;

/// <summary>What an item is for; equipment is stored piece by piece, everything else by count.</summary>
public enum ItemType
{
    Default = 0,
    BGM = 1,
    SpRecover = 2,
    HpRecover = 3,
    Equipment = 10,
}
