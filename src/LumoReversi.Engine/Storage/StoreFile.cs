using System.Buffers;
using System.Text.Json;

namespace LumoReversi.Engine.Storage;

/// <summary>
/// A store's file and its last good copy. A kill at any moment leaves the old or the new file, never a mix. A copy that
/// does not parse, or that holds a value the schema cannot read, is damaged: it is set aside, never overwritten.
/// </summary>
internal sealed class StoreFile(string path, StoreSchema schema, IStoreDisk disk)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = Json.Options.Encoder };

    // A store of this game stays far below this. A longer file is a damaged disk's, and reading it whole would run out
    // of memory at every launch.
    private const long LongestReadable = 256 << 20;

    private string BackupPath => path + ".bak";

    private readonly HashSet<string> _toSetAside = [];

    private string TemporaryPath => path + ".tmp";

    /// <summary>Whether what <see cref="Read"/> gave differs from the file, which the next write then mends.</summary>
    public bool IsMended { get; private set; }

    /// <summary>The JSON text of each value by its key: the newest whole copy.</summary>
    public Dictionary<string, string> Read()
    {
        var newest = TryRead(path);
        if (newest is not null && DamagedKeys(path, newest) is [])
        {
            return newest;
        }

        var lastGood = TryRead(BackupPath);
        if (lastGood is not null && DamagedKeys(BackupPath, lastGood) is [])
        {
            Log.Warning($"Using the last good copy of {Path.GetFileName(path)}.");
            IsMended = true;
            return lastGood;
        }

        if (newest is null && lastGood is null)
        {
            return [];
        }

        // No copy is whole: what the newer one cannot read is taken from the older one, where that one can read it.
        var mended = ReadableValues(newest ?? lastGood!);
        if (newest is not null && lastGood is not null)
        {
            foreach (var (key, json) in lastGood.Where(entry => newest.ContainsKey(entry.Key) && !mended.ContainsKey(entry.Key)))
            {
                if (schema.IsReadable(key, json))
                {
                    mended[key] = json;
                }
            }
        }

        Log.Warning($"Using what can be read of {Path.GetFileName(path)} and its last good copy.");
        IsMended = true;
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
            foreach (var file in _toSetAside.Where(File.Exists).ToList())
            {
                MoveAside(file);
            }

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

        // The new file is in place; without this a power cut could still bring the old one back.
        Try("sync the folder of", () => FolderSync.Flush(folder));
        return WriteFailure.None;
    }

    public void Delete() => Try("delete", () =>
    {
        foreach (var file in new[] { BackupPath, TemporaryPath, path }.Where(File.Exists))
        {
            File.Delete(file);
        }
    });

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

            writer.WriteEndObject();
        }

        disk.WriteDurably(TemporaryPath, text.WrittenSpan);
    }

    private Dictionary<string, string> ReadableValues(Dictionary<string, string> values) =>
        values.Where(entry => schema.IsReadable(entry.Key, entry.Value)).ToDictionary();

    /// <summary>The keys whose values the schema cannot read; a file that has any is set aside.</summary>
    private List<string> DamagedKeys(string file, Dictionary<string, string> values)
    {
        var damaged = values.Where(entry => !schema.IsReadable(entry.Key, entry.Value)).Select(entry => entry.Key).ToList();
        if (damaged.Count > 0)
        {
            SetAside(file, $"it holds unreadable values under {string.Join(", ", damaged)}");
        }

        return damaged;
    }

    private Dictionary<string, string>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            if (new FileInfo(file).Length is > LongestReadable and var length)
            {
                SetAside(file, $"it is {length} bytes long");
                return null;
            }

            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
        }
        catch (Exception error) when (IsContentError(error) || IsFileError(error))
        {
            SetAside(file, error.Message);
            return null;
        }
    }

    private void SetAside(string file, string reason)
    {
        Log.Error($"{Path.GetFileName(file)} is unreadable and is set aside: {reason}");
        _toSetAside.Add(file);
        Try("set aside", () => MoveAside(file));
    }

    private void MoveAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
        File.Move(file, aside);
        _toSetAside.Remove(file);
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
