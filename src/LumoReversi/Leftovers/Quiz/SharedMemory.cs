namespace LumoReversi.Leftovers.Quiz;

/// <summary>What the player has chosen, carried from one quiz screen to the next.</summary>
public sealed class SharedMemory
{
    public int CategoryId { get; set; }

    public int SelectedLevel { get; set; } = 1;

    public int SelectedStage { get; set; } = 1;

    /// <summary>Goes back to the first level and stage of the same category.</summary>
    public void Initialize() => (SelectedLevel, SelectedStage) = (1, 1);
}
