namespace LumoReversi.Online.Relay;

/// <summary>Makes generators whose sequence is fixed by their seed.</summary>
public sealed class SeedDefinedRandomFactory
{
    public SubtractiveRandom Create(int seed) => new(seed);
}
