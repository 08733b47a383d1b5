using System.Text.Json;

namespace LumoReversi.Engine.Storage;

/// <summary>Typed values under string keys, kept in one JSON file. Every read gives a fresh copy.</summary>
public sealed class KeyValueStore
{
    private readonly StoreFile _file;
    private readonly Func<bool> _mayWrite;
    private readonly ReactiveProperty<WriteFailure> _writeFailure = new(Storage.WriteFailure.None);
    private Dictionary<string, string> _values;
    private int _transactionDepth;
    private bool _hasUnwrittenChanges;

    /// <param name="filePath">Where the file lies.</param>
    /// <param name="schema">The types that the game reads under its keys; a file that breaks it is damaged.</param>
    /// <param name="disk">The disk to write to; the machine's own unless given.</param>
    /// <param name="mayWrite">
    /// Asked before the store changes anything on the disk; while it says no, the store only reads, and what it was
    /// given stays in memory.
    /// </param>
    public KeyValueStore(string filePath, StoreSchema? schema = null, IStoreDisk? disk = null, Func<bool>? mayWrite = null)
    {
        _mayWrite = mayWrite ?? (() => true);
        _file = new StoreFile(filePath, schema ?? new StoreSchema(), disk ?? new LocalStoreDisk(), _mayWrite);
        _values = _file.Read();
        _hasUnwrittenChanges = _file.IsMended;
        Commit();
    }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>What the launch had to do to read the store.</summary>
    public StoreRecovery Recovery => _file.Recovery;

    /// <summary>The folder that holds the store's file and its copies.</summary>
    public string Folder => _file.Folder;

    /// <summary>The file names under which damaged copies were kept, beside the store's file.</summary>
    public IReadOnlyList<string> KeptAside => _file.KeptAside;

    /// <summary>Why the latest write failed; it stays until a later write succeeds, and every write tries again.</summary>
    public ReadOnlyReactiveProperty<WriteFailure> WriteFailure => _writeFailure;

    public bool Exists(string key) => _values.ContainsKey(key);

    /// <summary>The stored value; a missing key raises <see cref="KeyNotFoundException"/>.</summary>
    public T Load<T>(string key) => Json.Read<T>(_values[key])!;

    public T Load<T>(string key, T defaultValue) => Load(_values, key, defaultValue);

    public void Save<T>(string key, T value)
    {
        var json = Json.Write(value);
        if (_values.GetValueOrDefault(key) != json)
        {
            _values[key] = json;
            _hasUnwrittenChanges = true;
        }

        Commit();
    }

    public void Delete(string key)
    {
        _hasUnwrittenChanges |= _values.Remove(key);
        Commit();
    }

    /// <summary>Forgets every key and removes the store's files.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        _hasUnwrittenChanges = false;
        if (_mayWrite())
        {
            _file.Delete();
        }
    }

    /// <summary>Makes writes that belong together reach the file as one, or not at all when they raise an error.</summary>
    public void Transact(Action writes)
    {
        var before = (new Dictionary<string, string>(_values), _hasUnwrittenChanges);
        _transactionDepth++;
        try
        {
            writes();
        }
        catch
        {
            (_values, _hasUnwrittenChanges) = before;
            throw;
        }
        finally
        {
            _transactionDepth--;
        }

        Commit();
    }

    /// <summary>A copy of the store as it is now, which later writes do not change.</summary>
    public Snapshot Cache() => new(new Dictionary<string, string>(_values));

    /// <summary>
    /// Writes what is pending as the game quits. A file that vanished meanwhile, with its folder perhaps, is written
    /// whole again, for the store would otherwise think that nothing is unwritten.
    /// </summary>
    internal void CommitAtQuit()
    {
        _hasUnwrittenChanges |= _values.Count > 0 && !_file.IsInPlace;
        Commit();
    }

    /// <summary>After a failed write the changes stay pending, so the next write, or quitting, tries them again.</summary>
    internal void Commit()
    {
        if (_transactionDepth == 0 && _hasUnwrittenChanges && _mayWrite())
        {
            _writeFailure.Value = _file.TryWrite(_values);
            _hasUnwrittenChanges = _writeFailure.Value != Storage.WriteFailure.None;
        }
    }

    private static T Load<T>(Dictionary<string, string> values, string key, T defaultValue)
    {
        try
        {
            return values.TryGetValue(key, out var json) ? Json.Read<T>(json) ?? defaultValue : defaultValue;
        }
        catch (JsonException error)
        {
            Log.Error($"The saved value of {key} is unreadable and counts as missing: {error.Message}");
            return defaultValue;
        }
    }

    /// <summary>A read-only copy of a store.</summary>
    public sealed class Snapshot
    {
        private readonly Dictionary<string, string> _values;

        internal Snapshot(Dictionary<string, string> values) => _values = values;

        public T Load<T>(string key, T defaultValue) => KeyValueStore.Load(_values, key, defaultValue);
    }
}
