using System.Text.Json;

namespace LumoReversi.Engine.Storage;

/// <summary>A store's file and its last good copy. A kill at any moment leaves the old or the new file, never a mix.</summary>
internal sealed class StoreFile(string path)
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = Json.Options.Encoder };

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    /// <summary>The JSON text of each value by its key.</summary>
    public Dictionary<string, string> Read()
    {
        if (TryRead(path) is { } values)
        {
            return values;
        }

        if (TryRead(BackupPath) is not { } lastGood)
        {
            return [];
        }

        Log.Warning($"Using the last good copy of {Path.GetFileName(path)}.");
        TryWrite(lastGood);
        return lastGood;
    }

    public bool TryWrite(Dictionary<string, string> values) => Try("write", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        WriteToDisk(values);
        if (File.Exists(path))
        {
            File.Replace(TemporaryPath, path, BackupPath);
        }
        else
        {
            File.Move(TemporaryPath, path);
        }
    });

    public void Delete() => Try("delete", () =>
    {
        foreach (var file in new[] { BackupPath, TemporaryPath, path }.Where(File.Exists))
        {
            File.Delete(file);
        }
    });

    private void WriteToDisk(Dictionary<string, string> values)
    {
        using var stream = File.Create(TemporaryPath);
        using var writer = new Utf8JsonWriter(stream, Readable);
        writer.WriteStartObject();
        foreach (var (key, json) in values)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(json, skipInputValidation: true);
        }

        writer.WriteEndObject();
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }

    private Dictionary<string, string>? TryRead(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return document.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
        }
        catch (Exception error) when (IsContentError(error) || IsFileError(error))
        {
            SetAside(file, error);
            return null;
        }
    }

    private void SetAside(string file, Exception reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
        Log.Error($"{Path.GetFileName(file)} is unreadable and is set aside as {Path.GetFileName(aside)}: {reason.Message}");
        Try("set aside", () => File.Move(file, aside));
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
}
