namespace LumoReversi.Progression.Shop.Purchases;

/// <summary>Knows which products are bought by the quantity instead of once.</summary>
public sealed class StackItem(ItemMaster itemMaster)
{
    public bool IsStackItem(ShopMaster.Category category, int id) =>
        category == ShopMaster.Category.Item && itemMaster.FindItemData(id) is { stackable: 1 };
}
