/*
 * Checks the inventory and applies an item: the item's param is added to the player's HP, then the
 * item is removed.
 */
using LumoReversi.Match.Characters;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>Turns an item of the inventory into HP for the player.</summary>
public sealed class DungeonItemUser(ItemMaster itemMaster, CharacterManager characterManager, DungeonInventory dungeonInventory)
{
    public bool CanUseItem(int itemId, int itemCount) => dungeonInventory.CanRemoveItem(itemId, itemCount);

    public bool UseItem(int itemId, int itemCount)
    {
        // Looked up before anything changes, so an unknown id returns false and costs no item.
        if (itemMaster.FindItemData(itemId) is not { } item)
        {
            Log.Error($"ItemUser.UseItem {itemId} アイテムデータが見つかりませんでした");
            return false;
        }

        characterManager.GetCharacter(CharacterManager.SelfCharacterIndex)!.RecoverHp(item.param);
        dungeonInventory.RemoveItem(itemId, itemCount);
        return true;
    }
}
