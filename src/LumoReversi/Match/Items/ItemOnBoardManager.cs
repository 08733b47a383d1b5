using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Items;

/// <summary>Keeps the objects that show the items, by square.</summary>
public sealed class ItemOnBoardManager
{
    private readonly Dictionary<Position, ItemOnBoardPresenter> _itemObjectList = [];

    public void Register(Position square, ItemOnBoardPresenter itemObject) => _itemObjectList.Add(square, itemObject);

    public void RemoveAll()
    {
        foreach (var itemObject in _itemObjectList.Values)
        {
            itemObject.DestroyObject();
        }

        _itemObjectList.Clear();
    }

    public async Task PlayGetItemEffect(ItemOnBoard item)
    {
        // Unregistered first: a board reset may lay a new item on the square before the effect has ended.
        if (_itemObjectList.Remove(item.Position, out var itemObject))
        {
            await itemObject.PlayGetItemEffect(item);
            itemObject.DestroyObject();
        }
    }
}
