namespace LumoReversi.Online.Relay;

/// <summary>The match's generator. Online, both phones seed it alike and so draw the same numbers for skills.</summary>
public sealed class MemoryRandom
{
    private int _seed;
    private SubtractiveRandom? _random;

    /// <summary>What is added to the seed for each generator of its own.</summary>
    public enum SeedIndex
    {
        Skill = 0,
    }

    public SubtractiveRandom _Random => _random ?? throw new InvalidOperationException("The match has not been given its seed.");

    public void Initialize(int seed)
    {
        _seed = seed;
        _random = new SubtractiveRandom(seed);
    }

    public SubtractiveRandom CreateRandom(SeedIndex index) => new(_seed + (int)index);
}
