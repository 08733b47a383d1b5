namespace LumoReversi.Leftovers.Capsules;

/// <summary>A toy that a capsule can hold. Its rarity is 1 for common, 2 for uncommon and 3 for rare.</summary>
public sealed record Prize(
    int Id,
    string PrizeName,
    string PrizeDescription,
    Sprite? ThisImage,
    string Color,
    int Rarity,
    string MachineName)
{
    public Prize()
        : this(0, "", "", null, "", 0, "")
    {
    }
}

/// <summary>All prizes, each at the position of its number. No machine offers the one at position 0.</summary>
public sealed class PrizeDatabase
{
    public List<Prize> PrizeList { get; init; } = [];

    public int NumberOfPrizes { get; init; }
}
