namespace LumoReversi.Engine.Storage;

/// <summary>What reading a store at launch could not do as it should, or <see cref="None"/> when its newest copy was whole.</summary>
public enum StoreRecovery
{
    None,

    /// <summary>The newest copy was damaged or missing; the last good copy, or what could be read of both, was used.</summary>
    LastGoodCopy,

    /// <summary>No copy was whole and no last good copy could help: what the newest one could read was kept.</summary>
    PartlyRead,

    /// <summary>There were copies, but none could be read: the store starts empty.</summary>
    NoCopy,
}
