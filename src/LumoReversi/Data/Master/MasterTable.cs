namespace LumoReversi.Data.Master;

/// <summary>The rows of one table in file order; until it is loaded there are none, and every lookup finds nothing.</summary>
public abstract class MasterTable<T>
    where T : class, new()
{
    private T[]? _data;

    public bool IsLoaded() => _data is not null;

    public T[] GetDataList() => _data ?? [];

    protected T? Find(Predicate<T> match) => Array.Find(GetDataList(), match);

    protected List<T> FindAll(Func<T, bool> match) => [.. GetDataList().Where(match)];

    protected void Read(string text) => _data = CSVSerializer.Deserialize<T>(text);

    /// <summary>Loads a table that the game cannot do without: a missing or malformed file raises an error.</summary>
    protected void LoadRequired(string path) =>
        Read(Assets.LoadText(path) ?? throw new FileNotFoundException($"Table not found: {path}"));
}
