namespace LumoReversi.Progression.Dungeon;

/// <summary>The items collected on the current dungeon floor; they can be used on that floor only.</summary>
public sealed class DungeonInventory
{
    private readonly OrderedDictionary<int, int> _itemCountDict = [];

    public void Initialize() => _itemCountDict.Clear();

    /// <summary>The counts by item id, in the order the items were found.</summary>
    public IReadOnlyDictionary<int, int> GetItems() => _itemCountDict;

    public void AddItem(int itemId, int itemCount) =>
        _itemCountDict[itemId] = _itemCountDict.GetValueOrDefault(itemId) + itemCount;

    public bool CanRemoveItem(int itemId, int itemCount) => _itemCountDict.TryGetValue(itemId, out var held) && held >= itemCount;

    public void RemoveItem(int itemId, int itemCount)
    {
        if (_itemCountDict.ContainsKey(itemId) && (_itemCountDict[itemId] -= itemCount) <= 0)
        {
            _itemCountDict.Remove(itemId);
        }
    }

    /// <summary>Appends the items to those saved for the run.</summary>
    public void Save() => Application.Current.Save.Transact(() =>
    {
        foreach (var (itemId, count) in _itemCountDict)
        {
            DungeonItemSaveDataManager.Instance.AddItem(itemId, count);
        }
    });

    /// <summary>Deletes the saved items, not those in hand.</summary>
    public void Delete() => DungeonItemSaveDataManager.Instance.DeleteAll();
}
