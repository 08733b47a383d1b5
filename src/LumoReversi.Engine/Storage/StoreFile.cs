using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace LumoReversi.Engine.Storage;

/// <summary>
/// A store's file and its last good copy. A kill at any moment leaves the old or the new file, never a mix. Each copy
/// ends with a digest of its entries. A copy that does not parse, whose digest does not match, that holds a value the
/// schema cannot read, or that is not this store's at all, is damaged: it is set aside, never overwritten.
/// </summary>
internal sealed class StoreFile(string path, StoreSchema schema, IStoreDisk disk, Func<bool> mayWrite)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = Json.Options.Encoder };

    // The longest save that a player could make, every stage cleared with every character and ten years of daily play,
    // is under 5 MB. A longer file is a damaged disk's, and reading it whole would take several times its size in memory.
    private const long LongestReadable = 32 << 20;

    // The last entry of every copy written since copies carry a digest. The game's own keys never begin with this sign.
    private const string DigestKey = "$digest";

    private readonly HashSet<string> _toSetAside = [];

    // A store whose file is a link is written where the link points, so that the link stays and its target is updated.
    private readonly string path = ThroughLinks(path);

    // The length and time of the file in the store's place when this store last read it as whole or wrote it. Only that
    // file may become the last good copy; one that appeared or changed since is set aside before a write.
    private (long Length, DateTime Written)? _known;

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    /// <summary>Whether what <see cref="Read"/> gave differs from the file, which the next write then mends.</summary>
    public bool IsMended { get; private set; }

    public string Folder => Path.GetDirectoryName(Path.GetFullPath(path))!;

    /// <summary>What the launch had to do to read the store, for telling the player.</summary>
    public StoreRecovery Recovery { get; private set; } = StoreRecovery.None;

    /// <summary>The names under which damaged copies were kept, in the order they were set aside.</summary>
    public List<string> KeptAside { get; } = [];

    /// <summary>The JSON text of each value by its key: the newest whole copy.</summary>
    public Dictionary<string, string> Read()
    {
        var newest = TryRead(path);
        var (lastGood, lastGoodRead) = ((Copy?)null, false);
        Copy? LastGood()
        {
            if (!lastGoodRead)
            {
                (lastGood, lastGoodRead) = (TryRead(BackupPath), true);
            }

            return lastGood;
        }

        if (newest is not null && IsWhole(path, newest, LastGood))
        {
            _known = Stamp();
            return newest.Values;
        }

        if (LastGood() is { } backup && IsWhole(BackupPath, backup, () => null))
        {
            Log.Warning($"Using the last good copy of {Path.GetFileName(path)}.");
            (IsMended, Recovery) = (true, StoreRecovery.LastGoodCopy);
            return backup.Values;
        }

        // No copy is whole. Only a copy whose values are of the wrong type still holds what it can read; one that is
        // not this store's at all holds nothing.
        var (mendable, older) = (newest is { IsMendable: true } ? newest : null, lastGood is { IsMendable: true } ? lastGood : null);
        if (mendable is null && older is null)
        {
            if (KeptAside.Count > 0)
            {
                Log.Warning($"No copy of {Path.GetFileName(path)} could be read; it starts over. Kept: {string.Join(", ", KeptAside)}.");
                (IsMended, Recovery) = (true, StoreRecovery.NoCopy);
            }

            return [];
        }

        // What the newer one cannot read is taken from the older one, where that one can read it.
        var mended = ReadableValues((mendable ?? older)!.Values);
        if (mendable is not null && older is not null)
        {
            foreach (var (key, json) in older.Values.Where(entry => mendable.Values.ContainsKey(entry.Key) && !mended.ContainsKey(entry.Key)))
            {
                if (schema.IsReadable(key, json))
                {
                    mended[key] = json;
                }
            }
        }

        Log.Warning($"Using what can be read of {Path.GetFileName(path)} and its last good copy.");
        (IsMended, Recovery) = (true, older is null ? StoreRecovery.PartlyRead : StoreRecovery.LastGoodCopy);
        return mended;
    }

    /// <summary>Writes the values beside the file, then puts them in its place; a failure leaves no temporary file.</summary>
    public WriteFailure TryWrite(Dictionary<string, string> values)
    {
        var folder = Path.GetDirectoryName(path)!;
        try
        {
            Directory.CreateDirectory(folder);

            // A damaged copy that could not be moved away yet must not become the last good copy.
            foreach (var file in _toSetAside.Where(file => File.Exists(file) || Directory.Exists(file)).ToList())
            {
                MoveAside(file);
            }

            if (File.Exists(path) && Stamp() != _known)
            {
                Log.Warning($"{Path.GetFileName(path)} changed since it was read and is set aside before it is replaced.");
                MoveAside(path);
            }

            ClearTheWay();
            WriteToDisk(values);
            if (File.Exists(path))
            {
                File.Replace(TemporaryPath, path, BackupPath);
            }
            else
            {
                File.Move(TemporaryPath, path);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Failed to write {Path.GetFileName(path)}: {error.Message}");
            if (File.Exists(TemporaryPath))
            {
                Try("remove the unfinished copy of", () => File.Delete(TemporaryPath));
            }

            return Classify(error);
        }

        _known = Stamp();

        // The new file is in place; without this a power cut could still bring the old one back.
        Try("sync the folder of", () => FolderSync.Flush(folder));
        return WriteFailure.None;
    }

    /// <summary>Whether the file that the store last wrote or read is still there.</summary>
    public bool IsInPlace => File.Exists(path);

    public void Delete() => Try("delete", () =>
    {
        _known = null;
        foreach (var file in new[] { BackupPath, TemporaryPath, path }.Where(File.Exists))
        {
            File.Delete(file);
        }
    });

    /// <summary>
    /// Removes what was left in the place of the unfinished copy, and sets aside a folder in the place of either copy:
    /// a pipe there would hang the write, and a folder would fail every one.
    /// </summary>
    private void ClearTheWay()
    {
        if (Directory.Exists(TemporaryPath))
        {
            MoveAside(TemporaryPath);
        }
        else if (File.Exists(TemporaryPath) || new FileInfo(TemporaryPath).LinkTarget is not null)
        {
            File.Delete(TemporaryPath);
        }

        if (Directory.Exists(BackupPath))
        {
            MoveAside(BackupPath);
        }
    }

    private void WriteToDisk(Dictionary<string, string> values)
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, json) in values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json, skipInputValidation: true);
            }

            writer.WriteString(DigestKey, Digest(values));
            writer.WriteEndObject();
        }

        disk.WriteDurably(TemporaryPath, text.WrittenSpan);
    }

    private Dictionary<string, string> ReadableValues(Dictionary<string, string> values) =>
        values.Where(entry => schema.IsReadable(entry.Key, entry.Value)).ToDictionary();

    /// <summary>Whether a copy that parsed is this store's and whole; one that is not is set aside.</summary>
    private bool IsWhole(string file, Copy copy, Func<Copy?> other)
    {
        var damaged = copy.Values.Where(entry => !schema.IsReadable(entry.Key, entry.Value)).Select(entry => entry.Key).ToList();
        if (damaged.Count > 0)
        {
            copy.IsMendable = true;
            SetAside(file, $"it holds unreadable values under {string.Join(", ", damaged)}");
            return false;
        }

        var reason = copy switch
        {
            // A copy that carries a matching digest was written by a store; one without a digest and without any key
            // that the game writes is another program's file.
            { HasDigest: false, Values.Count: > 0 } when !schema.IsEmpty && !copy.Values.Keys.Any(schema.Knows) =>
                "it holds no key of this store",
            _ when schema.Marker is { } marker && !copy.Values.ContainsKey(marker) && other()?.Values.ContainsKey(marker) == true =>
                $"it lacks {marker}, which its last good copy holds",
            { HasDigest: false } when other()?.HasDigest == true => "it carries no digest, which its last good copy does",
            _ => null,
        };

        if (reason is not null)
        {
            SetAside(file, reason);
        }

        return reason is null;
    }

    private Copy? TryRead(string file)
    {
        if (Directory.Exists(file))
        {
            SetAside(file, "it is a folder");
            return null;
        }

        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            // Nothing is opened that could hang the launch or fill the memory: a pipe or a device has no length, and
            // neither has a file that holds nothing to read.
            switch (new FileInfo(file).Length)
            {
                case 0:
                    SetAside(file, "it is empty, or no file of its own");
                    return null;
                case > LongestReadable and var length:
                    SetAside(file, $"it is {length} bytes long");
                    return null;
            }

            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, string>();
            string? digest = null;
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (digest is not null)
                {
                    throw new InvalidOperationException("its digest is not its last entry");
                }

                if (entry.Name == DigestKey)
                {
                    digest = entry.Value.GetString();
                }
                else
                {
                    values.Add(entry.Name, entry.Value.GetRawText());
                }
            }

            if (digest is not null && digest != Digest(values))
            {
                SetAside(file, "its digest does not match its content");
                return null;
            }

            return new Copy(values, digest is not null);
        }
        catch (Exception error) when (IsContentError(error) || IsFileError(error))
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    /// <summary>A digest of the keys and the exact text of their values, in their order in the file.</summary>
    private static string Digest(Dictionary<string, string> values)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var (key, json) in values)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(key));
            hash.AppendData([0]);
            hash.AppendData(Encoding.UTF8.GetBytes(json));
            hash.AppendData([0]);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    private void SetAside(string file, string reason)
    {
        Log.Error($"{Path.GetFileName(file)} is unreadable and is set aside: {reason}");
        _toSetAside.Add(file);
        if (mayWrite())
        {
            Try("set aside", () => MoveAside(file));
        }
    }

    private void MoveAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}")
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        if (Directory.Exists(file))
        {
            Directory.Move(file, aside);
        }
        else
        {
            File.Move(file, aside);
        }

        _toSetAside.Remove(file);
        KeptAside.Add(Path.GetFileName(aside));
        Log.Warning($"{Path.GetFileName(file)} is kept as {Path.GetFileName(aside)}.");
    }

    private bool Try(string verb, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Failed to {verb} {Path.GetFileName(path)}: {error.Message}");
            return false;
        }
    }

    /// <summary>One parsed copy: its values, and whether it carried a digest (copies written before digests do not).</summary>
    private sealed record Copy(Dictionary<string, string> Values, bool HasDigest)
    {
        /// <summary>Set when it is damaged only by values of the wrong type, so that what it can read may be kept.</summary>
        public bool IsMendable { get; set; }
    }

    // Only a link to a file, or to nothing yet, is followed; one to a folder, a pipe or a device is itself set aside.
    private (long, DateTime)? Stamp() => new FileInfo(path) is { Exists: true } file ? (file.Length, file.LastWriteTimeUtc) : null;

    private static string ThroughLinks(string file)
    {
        try
        {
            return File.ResolveLinkTarget(file, returnFinalTarget: true) switch
            {
                null => file,
                FileInfo { Exists: false } target when !Directory.Exists(target.FullName) => target.FullName,
                FileInfo { Exists: true, Length: > 0 } target => target.FullName,
                _ => file,
            };
        }
        catch (FileNotFoundException)
        {
            // Nothing is there yet, link or file: the store's first write makes a plain file.
            return file;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"The link {file} leads nowhere that can be followed; the store is written in its place.");
            return file;
        }
    }

    private static bool IsContentError(Exception error) =>
        error is JsonException or InvalidOperationException or ArgumentException;

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>On Unix an error's code is the system's error number; on Windows it is the error's HRESULT.</summary>
    private static WriteFailure Classify(Exception error) => error switch
    {
        UnauthorizedAccessException => WriteFailure.NoPermission,
        IOException { HResult: var code } when NoSpaceCodes.Contains(code) => WriteFailure.NoSpace,
        IOException { HResult: var code } when ReadOnlyCodes.Contains(code) => WriteFailure.NoPermission,
        _ => WriteFailure.Other,
    };

    // ENOSPC, EDQUOT (Linux, macOS); ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL.
    private static readonly int[] NoSpaceCodes = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // EROFS; ERROR_WRITE_PROTECT.
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];
}
