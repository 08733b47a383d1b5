/*
 * Shows the name and icon of one item, both looked up from the item id given to Initialize, so a
 * presenter can be reused for another item by calling it again.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Quantity;

/// <summary>Shows which item is being bought.</summary>
public sealed class PurchaseItemPresenter : Widget
{
    private readonly PurchaseItemView _view = new();

    public PurchaseItemPresenter() => Add(_view);

    /// <summary>
    /// One tuple assignment fills both from the same id, after both lookups have returned.
    /// </summary>
    public void Initialize(int itemId) =>
        (_view.ItemName.Value, _view.ItemImage.Sprite) = (ItemHelper.GetItemName(itemId), ItemSpriteLoader.LoadItemIcon(itemId));
}

/// <summary>An item's name over its picture.</summary>
public sealed class PurchaseItemView : View
{
    public PurchaseItemView() =>
        Add(Kit.Column(Kit.Caption(ItemName), Kit.Showpiece(ItemImage)));

    public Text ItemName { get; } = Kit.Heading();

    public Image ItemImage { get; } = Kit.Picture(160, 160);
}
