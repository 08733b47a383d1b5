namespace LumoReversi.Engine.Storage;

/// <summary>
/// Holds the data folder for one running game, so that a second copy started on the same folder writes nothing over
/// the first's. The system lets go of the lock when the process ends in any way, so a crash leaves nothing behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock's file in the data folder; the stores never read or write it.</summary>
    public const string FileName = "running.lock";

    private readonly string _folder;
    private FileStream? _file;

    private DataFolderLock(string folder)
    {
        _folder = folder;
        _file = TryOpen();

        // A folder that cannot hold the lock cannot hold the stores either; their writes fail and say so.
        IsHeldByAnother = _file is null && !IsUnwritable;
    }

    /// <summary>Whether another running game holds the folder; this one must then write nothing.</summary>
    public bool IsHeldByAnother { get; private set; }

    private string Path => System.IO.Path.Combine(_folder, FileName);

    private bool IsUnwritable { get; set; }

    public static DataFolderLock Take(string folder) => new(folder);

    /// <summary>
    /// Whether this game may write to the folder now. A folder removed while the game ran took the lock's file with it;
    /// the lock is then taken again, unless another game took the new folder first.
    /// </summary>
    public bool MayWrite()
    {
        if (IsHeldByAnother)
        {
            return false;
        }

        if (_file is null || !File.Exists(Path))
        {
            _file?.Dispose();
            _file = TryOpen();
            IsHeldByAnother = _file is null && !IsUnwritable;
        }

        return !IsHeldByAnother;
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    // An open with no sharing is an exclusive lock of the file on every system: on Unix the runtime takes one for it.
    private FileStream? TryOpen()
    {
        try
        {
            Directory.CreateDirectory(_folder);
            IsUnwritable = false;
            return new FileStream(Path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            IsUnwritable = true;
            return null;
        }
        catch (IOException error)
        {
            IsUnwritable = !HeldCodes.Contains(error.HResult);
            return null;
        }
    }

    // EWOULDBLOCK (Linux, macOS), the answer to a lock that another process holds; ERROR_SHARING_VIOLATION.
    private static readonly int[] HeldCodes = [11, 35, unchecked((int)0x80070020)];
}
