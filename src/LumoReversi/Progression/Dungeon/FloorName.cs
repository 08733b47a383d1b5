namespace LumoReversi.Progression.Dungeon;

/// <summary>Floors are counted downwards, the same way in every language.</summary>
public static class FloorName
{
    public static string Of(int floor) => $"B{floor}F";
}
