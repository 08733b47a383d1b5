namespace LumoReversi.Play.Modes;

/// <summary>The game mode that the player chose last.</summary>
public sealed class MemoryGameSettings
{
    /// <summary>The ways to play.</summary>
    public enum MemoryGameMode
    {
        Offline1p,
        Offline2p,
        Online,
        Story,
    }

    /// <summary>Who moves first.</summary>
    public enum MoveType
    {
        First,
        Second,
    }

    public MemoryGameMode GameMode { get; set; }

    public int StageLevel { get; set; } = 3;

    public int CPULevel => 3;

    /// <summary>The online opponent's rating.</summary>
    public float OtherRating { get; set; }

    public bool IsSinglePlay() => GameMode is MemoryGameMode.Offline1p or MemoryGameMode.Story;
}
