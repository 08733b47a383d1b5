namespace LumoReversi.Data.Save.Belongings;

/// <summary>The items carried out of the floors of the current dungeon run.</summary>
public sealed class DungeonItemSaveDataManager : SaveRecordManager<DungeonItemSaveDataManager>
{
    private const string RecordType_DungeonItems = "RecordType_LumouReversiDungeonItems";

    private readonly SavedList<DungeonItem> _items = new(RecordType_DungeonItems);

    public int IssueUniqueId() => UniqueItemSaveDataManager.Instance.IssueUniqueId();

    public void AddItem(int itemId, int itemCount) => Store.Transact(() =>
    {
        IssueUniqueId();
        _items.Append(new DungeonItem(itemId, itemCount));
    });

    public void LoadItems(out List<DungeonItem> list) => list = _items.Load();

    /// <summary>The number of entries, not the sum of their counts.</summary>
    public int GetItemCount(int itemId) => _items.Load().Count(item => item.id == itemId);

    /// <summary>Removes every entry of the item.</summary>
    public void DeleteItem(int itemId, int itemNum, int itemType, int itemDataParam) =>
        _items.RemoveAll(item => item.id == itemId);

    public void DeleteAll() => _items.Delete();

    /// <summary>One pick-up.</summary>
    public sealed record DungeonItem(int id, int count);
}
