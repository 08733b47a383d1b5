namespace LumoReversi.Leftovers.Oden.Domain;

/// <summary>The condiments by their item id.</summary>
public static class Item
{
    /// <summary>A condiment; its value is its item id.</summary>
    public enum ItemType
    {
        Karashi = 1,
        Shichimi,
        Miso,
        Yuzu,
    }

    public static ItemType GetItemType(int itemId) => (ItemType)itemId;
}
