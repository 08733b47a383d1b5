namespace LumoReversi.Leftovers.CatTapping.Domain;

/// <summary>How often the player has continued in this game.</summary>
public sealed class GameData
{
    public int RetryNum { get; set; }

    public void Reset() => RetryNum = 0;
}
