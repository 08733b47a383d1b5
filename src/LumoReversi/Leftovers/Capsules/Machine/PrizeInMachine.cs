namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>A prize as the machine shows it.</summary>
public sealed class PrizeInMachine(PrizeDatabase prizeDatabase) : PrizeDisplay(prizeDatabase)
{
    /// <summary>Shows whichever prize was won last, instead of a fixed one.</summary>
    public bool IsGameUi { get; init; }

    protected override bool FollowsThisId => IsGameUi;
}
