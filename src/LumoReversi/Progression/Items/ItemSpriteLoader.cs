/*
 * Finds an item's icon by using its id as the file name.
 */
namespace LumoReversi.Progression.Items;

/// <summary>The items' icons.</summary>
public static class ItemSpriteLoader
{
    public static Sprite? LoadItemIcon(int itemId) => Assets.LoadSprite($"Textures/item/{itemId}");
}
