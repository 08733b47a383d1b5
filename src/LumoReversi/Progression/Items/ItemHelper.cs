namespace LumoReversi.Progression.Items;

/// <summary>An item's texts in the player's language.</summary>
public static class ItemHelper
{
    public static string GetItemName(int itemId) => Translations.Get($"item_id_{itemId}_name");

    public static string GetItemDetail(int itemId) => Translations.Get($"item_id_{itemId}_detail");
}

/// <summary>A track's name in the player's language.</summary>
public static class BGMHelper
{
    public static string GetLocalizedBGMName(int bgmId) => Translations.Get($"bgm_id_{bgmId}_name");
}
