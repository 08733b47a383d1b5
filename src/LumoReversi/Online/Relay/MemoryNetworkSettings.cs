namespace LumoReversi.Online.Relay;

/// <summary>The seed and the side that the server gave this phone.</summary>
public sealed class MemoryNetworkSettings
{
    public const int TurnFirst = 0;
    public const int TurnSecond = 1;

    public int RandomSeed { get; set; }

    public int Turn { get; set; }

    public void DecideRandomSeed() => RandomSeed = Clock.TickCount;
}
