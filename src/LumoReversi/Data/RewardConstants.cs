namespace LumoReversi.Data;

/// <summary>The defaults of rewards.</summary>
public static class RewardConstants
{
    /// <summary>What a win multiplies the picked-up items by when the event has no factor of its own.</summary>
    public const float DefaultBoardItemWinBonusFactor = 2f;
}
