namespace LumoReversi.Engine.Storage;

/// <summary>Why the latest write of a store did not reach the disk, or <see cref="None"/> when it did.</summary>
public enum WriteFailure
{
    None,
    NoSpace,
    NoPermission,
    Other,
}
