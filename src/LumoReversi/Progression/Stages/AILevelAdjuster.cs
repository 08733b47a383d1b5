/*
 * Raises a stage's base level by a factor that grows with the difficulty.
 */
namespace LumoReversi.Progression.Stages;

/// <summary>Scales a stage's computer level by the difficulty.</summary>
public static class AILevelAdjuster
{
    /// <summary>
    /// The cast drops the fraction: level 3 on Normal is 4.5 and becomes 4. Easy keeps the base
    /// level.
    /// </summary>
    public static int AdjustAiLevel(int baseLevel, Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => (int)(baseLevel * 1.5f),
        Difficulty.Hard => (int)(baseLevel * 2f),
        Difficulty.Lunatic => (int)(baseLevel * 3f),
        _ => baseLevel,
    };
}
