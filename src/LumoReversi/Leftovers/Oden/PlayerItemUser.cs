namespace LumoReversi.Leftovers.Oden;

/// <summary>Uses up the player's saved items and notes each use.</summary>
public sealed class PlayerItemUser(ItemUsageInformation itemUsageInformation)
{
    public ItemSaveDataManager SaveDataManager { get; } = ItemSaveDataManager.Instance;

    /// <summary>The use is noted even when the player had none of the item.</summary>
    public void ConsumeItem(int itemId)
    {
        SaveDataManager.ConsumeItem(itemId, 1);
        itemUsageInformation.AddItemUsage(itemId);
    }

    public bool HasItem(int itemId) => SaveDataManager.HasItem(itemId);

    public int GetItemCount(int itemId) => SaveDataManager.GetItemCount(itemId);
}
