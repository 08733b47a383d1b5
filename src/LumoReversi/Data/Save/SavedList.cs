namespace LumoReversi.Data.Save;

/// <summary>
/// A list of records under one save key: read whole, changed and written whole. A missing key is an empty list.
/// </summary>
public sealed class SavedList<T>(string key)
    where T : class
{
    public string Key => key;

    public bool Exists => Store.Exists(key);

    private static KeyValueStore Store => Application.Current.Save;

    public List<T> Load() => [.. Store.Load<List<T?>>(key, []).OfType<T>()];

    public void Save(List<T> records) => Store.Save(key, records);

    public T? Find(Predicate<T> match) => Load().Find(match);

    public void Append(T record) => Save([.. Load(), record]);

    /// <summary>Changes the first match in place, or appends <paramref name="whenMissing"/> when there is none.</summary>
    public void Upsert(Predicate<T> match, Func<T, T> change, T whenMissing)
    {
        var records = Load();
        if (records.FindIndex(match) is >= 0 and var index)
        {
            records[index] = change(records[index]);
        }
        else
        {
            records.Add(whenMissing);
        }

        Save(records);
    }

    /// <summary>Replaces the first match, or appends the record when there is none.</summary>
    public void Put(Predicate<T> match, T record) => Upsert(match, _ => record, record);

    public void RemoveFirst(Predicate<T> match)
    {
        var records = Load();
        if (records.FindIndex(match) is >= 0 and var index)
        {
            records.RemoveAt(index);
        }

        Save(records);
    }

    public void RemoveAll(Predicate<T> match) => Save(Load().FindAll(record => !match(record)));

    public void Delete() => Store.Delete(key);
}
