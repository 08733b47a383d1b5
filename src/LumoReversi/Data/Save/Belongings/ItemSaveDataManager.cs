namespace LumoReversi.Data.Save.Belongings;

/// <summary>The counted items; it hands equipment on to <see cref="UniqueItemSaveDataManager"/>.</summary>
public sealed class ItemSaveDataManager : SaveRecordManager<ItemSaveDataManager>
{
    private const string RecordType_Items = "RecordType_LumouReversiItems";

    private readonly SavedList<Item> _items = new(RecordType_Items);

    public void AddItem(int itemId, int itemCount, int itemType, int param)
    {
        if ((ItemType)itemType == ItemType.Equipment)
        {
            UniqueItemSaveDataManager.Instance.AddItem(itemId, itemCount, itemType, param);
        }
        else
        {
            AddNormalItem(itemId, itemCount, itemType, param);
        }
    }

    public void AddNormalItem(int itemId, int itemCount, int itemType, int param) => _items.Upsert(
        item => item.id == itemId,
        item => item with { count = Saturated(item.count, itemCount) },
        new Item(itemId, itemCount, (ItemType)itemType, param));

    public void LoadItems(out List<Item> list) => list = _items.Load();

    public int GetItemCount(int itemId) => _items.Find(item => item.id == itemId)?.count ?? 0;

    /// <summary>Whether at least one is held, as a counted item or as equipment.</summary>
    public bool HasItem(int itemId) => GetItemCount(itemId) > 0 || UniqueItemSaveDataManager.Instance.GetItemCount(itemId) > 0;

    /// <summary>Takes the items, or nothing when too few are held.</summary>
    public bool ConsumeItem(int itemId, int consumeItemCount)
    {
        if (!_items.Exists)
        {
            return false;
        }

        if (_items.Find(item => item.id == itemId) is not { } held)
        {
            Log.Error($"item not found. id={itemId}");
            return false;
        }

        if (held.count < consumeItemCount)
        {
            Log.Error($"item count is negative. id={itemId}");
            return false;
        }

        _items.Put(item => item.id == itemId, held with { count = held.count - consumeItemCount });
        return true;
    }

    /// <summary>Removes the item whatever its count.</summary>
    public void DeleteItem(int itemId, int itemNum, int itemType, int itemDataParam)
    {
        if ((ItemType)itemType == ItemType.Equipment)
        {
            UniqueItemSaveDataManager.Instance.DeleteItem(itemId, itemNum, itemType, itemDataParam);
        }
        else
        {
            DeleteNormalItem(itemId);
        }
    }

    public void DeleteNormalItem(int itemId)
    {
        if (!_items.Exists)
        {
            Log.Warning($"ItemSaveDataManager:DeleteItem: Not found key: {_items.Key}");
        }

        _items.RemoveFirst(item => item.id == itemId);
    }

    /// <summary>How many of one item are held; the entry stays when they run out.</summary>
    public sealed record Item(int id, int count, ItemType type, int param);
}
