namespace LumoReversi.Leftovers.Oden;

/// <summary>How often one item was used.</summary>
public sealed record ItemUsage(int ItemId, int UsageCount);

/// <summary>Remembers which items were used, as each may be used once a match.</summary>
public sealed class ItemUsageInformation
{
    private readonly Dictionary<int, ItemUsage> _itemUsages = [];

    public void AddItemUsage(int itemId) => _itemUsages[itemId] = new ItemUsage(itemId, UsageCount(itemId) + 1);

    public bool CanUsage(int itemId) => GameConstants.IsInfiniteItemUsage || UsageCount(itemId) == 0;

    private int UsageCount(int itemId) => _itemUsages.GetValueOrDefault(itemId)?.UsageCount ?? 0;
}
