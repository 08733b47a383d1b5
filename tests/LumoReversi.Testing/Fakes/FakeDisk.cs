namespace LumoReversi.Testing.Fakes;

/// <summary>The machine's own disk, until a test fills it up or takes away the right to write to it.</summary>
public sealed class FakeDisk : IStoreDisk
{
    private readonly LocalStoreDisk _disk = new();

    /// <summary>How every write fails from now on, as the system would report it; none fails while it is None.</summary>
    public WriteFailure Refusal { get; set; }

    /// <summary>The file names, such as "preferences.json", whose writes fail; every file's when none is given.</summary>
    public string[] Refusing { get; set; } = [];

    public void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        var refusal = Refusing.Length == 0 || Refusing.Any(name => Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal))
            ? Refusal
            : WriteFailure.None;
        switch (refusal)
        {
            case WriteFailure.None:
                _disk.WriteDurably(path, bytes);
                break;
            case WriteFailure.NoSpace:
                // A full disk lets the file be made and takes what fits of it.
                _disk.WriteDurably(path, bytes[..(bytes.Length / 2)]);
                throw new IOException($"No space left on device : '{path}'", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);
            case WriteFailure.NoPermission:
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
            default:
                throw new IOException($"Input/output error : '{path}'", 5);
        }
    }
}
