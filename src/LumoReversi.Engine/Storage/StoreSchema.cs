using System.Text.Json;

namespace LumoReversi.Engine.Storage;

/// <summary>
/// The type that a game reads under each of its keys. A file that holds a value of another type under one of them is
/// damaged, like a file that does not parse; keys that no rule names are never judged.
/// </summary>
public sealed class StoreSchema
{
    private readonly Dictionary<string, Func<string, bool>> _keys = [];
    private readonly List<(Func<string, bool> Names, Func<string, bool> Reads)> _patterns = [];

    /// <summary>
    /// The key that every copy of the store holds from its first write on, such as the save's version. A copy without it
    /// is damaged while its last good copy has it.
    /// </summary>
    public string? Marker { get; private set; }

    /// <summary>Whether no rule names any key, so that no copy can be told to be another program's.</summary>
    public bool IsEmpty => _keys.Count == 0 && _patterns.Count == 0;

    public StoreSchema MarkedBy(string key)
    {
        Marker = key;
        return this;
    }

    public StoreSchema Key<T>(params string[] keys)
    {
        foreach (var key in keys)
        {
            _keys[key] = Reads<T>;
        }

        return this;
    }

    public StoreSchema Prefix<T>(string prefix)
    {
        _patterns.Add((key => key.StartsWith(prefix, StringComparison.Ordinal), Reads<T>));
        return this;
    }

    public StoreSchema Suffix<T>(string suffix)
    {
        _patterns.Add((key => key.EndsWith(suffix, StringComparison.Ordinal), Reads<T>));
        return this;
    }

    public bool Knows(string key) => Rule(key) is not null;

    /// <summary>Whether the value reads as the key's type; an unknown key is always readable.</summary>
    public bool IsReadable(string key, string json) => Rule(key)?.Invoke(json) ?? true;

    private Func<string, bool>? Rule(string key) =>
        _keys.GetValueOrDefault(key) ?? _patterns.Find(pattern => pattern.Names(key)).Reads;

    // A null stands for no value, which a key that exists never holds.
    private static bool Reads<T>(string json)
    {
        try
        {
            return Json.Read<T>(json) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
