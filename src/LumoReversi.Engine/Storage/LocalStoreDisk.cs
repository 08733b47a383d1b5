/*
 * Writes the temporary copy that StoreFile then renames into place.
 */
namespace LumoReversi.Engine.Storage;

/// <summary>The machine's own disk.</summary>
public sealed class LocalStoreDisk : IStoreDisk
{
    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // A plain flush stops at the system's cache, which a power cut loses.
        stream.Flush(flushToDisk: true);
    }
}
