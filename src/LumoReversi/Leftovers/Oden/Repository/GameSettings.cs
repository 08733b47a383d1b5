namespace LumoReversi.Leftovers.Oden.Repository;

/// <summary>The mode that the oden game is played in.</summary>
public sealed class GameSettings
{
    /// <summary>Whether a match is played with items.</summary>
    public enum GameMode
    {
        Normal,
        Item,
    }

    public GameMode _GameMode { get; set; } = GameMode.Item;
}
