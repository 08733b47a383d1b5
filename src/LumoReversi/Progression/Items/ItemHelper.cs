namespace LumoReversi.Progression.Items;

/// <summary>An item's texts in the player's language.</summary>
public static class ItemHelper
{
    public static string GetItemName(int itemId) => Translations.Get($"item_id_{itemId}_name");

    public static string GetItemDetail(int itemId) => Translations.Get($"item_id_{itemId}_detail");
}
