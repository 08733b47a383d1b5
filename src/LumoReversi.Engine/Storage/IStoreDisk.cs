namespace LumoReversi.Engine.Storage;

/// <summary>Where a store writes its files: the machine's own disk, or in a test one that fills up or refuses.</summary>
public interface IStoreDisk
{
    /// <summary>Writes a new file, replacing any of that name, and returns once its bytes are on the disk itself.</summary>
    void WriteDurably(string path, ReadOnlySpan<byte> bytes);
}
