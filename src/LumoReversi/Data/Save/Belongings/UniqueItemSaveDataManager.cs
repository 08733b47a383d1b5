namespace LumoReversi.Data.Save.Belongings;

/// <summary>The items that never merge: each has an issued id, which tells two copies apart.</summary>
public sealed class UniqueItemSaveDataManager : SaveRecordManager<UniqueItemSaveDataManager>
{
    private const string RecordType_UniqueItems = "RecordType_LumouReversiUnitqueItems";
    private const string RecordType_UniqueItemId = "RecordType_UniqueItemId";

    private readonly SavedList<UniqueItem> _items = new(RecordType_UniqueItems);

    public int IssueUniqueId() => Increase(RecordType_UniqueItemId, 1);

    public void AddItem(int itemId, int itemCount, int itemType, int param) =>
        Store.Transact(() => _items.Append(new UniqueItem(IssueUniqueId(), itemId, itemCount, (ItemType)itemType, param)));

    public void LoadItems(out List<UniqueItem> list) => list = _items.Load();

    public void LoadEquipmentItemsByUnit(out List<UniqueItem> list) =>
        list = _items.Load().FindAll(item => item.type == ItemType.Equipment);

    /// <summary>The number of copies, not the sum of their counts.</summary>
    public int GetItemCount(int itemId) => _items.Load().Count(item => item.id == itemId);

    /// <summary>Removes every copy.</summary>
    public void DeleteItem(int itemId, int itemNum, int itemType, int itemDataParam) =>
        _items.RemoveAll(item => item.id == itemId);

    /// <summary>One copy of an item.</summary>
    public sealed record UniqueItem(int uniqueId, int id, int count, ItemType type, int param);
}
