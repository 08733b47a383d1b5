/*
 * Collects items for one side after a move: GetItem walks the affected squares, and OnItemFound
 * looks up the item's row, hands it out, empties the square and announces the pick-up. Depending
 * on the row, the item goes to the side's character or to the dungeon inventory. Subscribers to
 * OnGetItemObservable play the effects.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Match.Result;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon;

namespace LumoReversi.Match.Items;

/// <summary>Hands a side the items on the squares that it has just flipped or filled.</summary>
public sealed class PlayerItemGet(
    ItemBoard itemBoard,
    CharacterManager characterManager,
    ItemMaster itemMaster,
    DungeonInventory dungeonInventory)
{
    private readonly Subject<ItemOnBoard> _onGetItem = new();

    public Observable<ItemOnBoard> OnGetItemObservable => _onGetItem;

    public void Initialize() => dungeonInventory.Initialize();

    /// <summary>
    /// Flipped squares are handled before the placed one, which sets the order of the
    /// announcements.
    /// </summary>
    public void GetItem(int playerIndex, IEnumerable<Position> flippedPositions, Position placedPosition)
    {
        foreach (var square in flippedPositions.Append(placedPosition))
        {
            if (itemBoard.Get(square.x, square.z) is var itemId and not ItemBoard.Empty)
            {
                OnItemFound(itemId, square, playerIndex);
            }
        }
    }

    private static void Give(Character character, int itemId, ItemType type, int param)
    {
        switch (type)
        {
            case ItemType.HpRecover:
                character.RecoverHp(param);
                break;
            case ItemType.SpRecover:
                character.RecoverSp(param);
                break;
            default:
                character.AddGetItemOnBoard(itemId);
                break;
        }
    }

    private void OnItemFound(int itemId, Position square, int playerIndex)
    {
        // One found item is the base amount, which the difficulty may change; recoveries ignore it
        // and use the row's param instead.
        var amount = ItemBoardGetItemAdjuster.AdjustItemBoardGetItem(ReversiGameSettings.Instance._Difficulty, 1);

        // An id without a row counts as an ordinary item.
        var row = itemMaster.FindItemData(itemId) ?? new ItemData();
        switch ((ItemInventoryType)row.inventory_type)
        {
            case ItemInventoryType.None:
                Give(characterManager.GetCharacter(playerIndex)!, itemId, (ItemType)row.type, row.param);
                break;
            case ItemInventoryType.Inventory:
                dungeonInventory.AddItem(itemId, amount);
                break;
        }

        // Emptied before the announcement, so a subscriber that reads the board no longer finds
        // the item there.
        itemBoard.Set(square.x, square.z, ItemBoard.Empty);
        _onGetItem.OnNext(new ItemOnBoard(itemId, square, amount, playerIndex, (ItemType)row.type));
    }
}
