/*
 * Decides from the product table, the item table and the purchase history whether a product may
 * still be bought. CanPurchase is the main path: it finds the product, asks whether it has a
 * purchase limit, then checks either the history or the held count. Price, balance and lock are
 * left to ProductPurchaser.
 */
namespace LumoReversi.Progression.Shop.Purchases;

/// <summary>The limits on buying: stackable items are capped by how many are held, and everything else is bought once.</summary>
public sealed class PurchaseExecutor(ShopMaster shopMaster, ItemMaster itemMaster, StackItem stackItem)
{
    public LumoShopData? GetProduct(int productId) => shopMaster.FindShopData(productId);

    public bool CanPurchase(int productId)
    {
        // An unknown id or an item with no data is refused here, before its category is examined.
        if (GetProduct(productId) is not { } product || LacksItemData(product))
        {
            return false;
        }

        var isStackable = IsStackable(product);
        return HasPurchaseLimitProduct(product.Category, isStackable)
            ? CanPurchaseWithPurchaseCountLimit(productId, GetPurchaseCountLimit(product.Category, isStackable))
            : ItemSaveDataManager.Instance.GetItemCount(productId) <= GameConstants.MaxItemPurchaseNumber;
    }

    public bool IsStackable(LumoShopData product) => stackItem.IsStackItem(product.Category, product.product_id);

    /// <summary>An item product whose item is not in the item table has nothing to give.</summary>
    public bool LacksItemData(LumoShopData product) =>
        product.Category == ShopMaster.Category.Item && itemMaster.FindItemData(product.product_id) is null;

    public bool HasPurchaseLimitProduct(ShopMaster.Category category, bool isStackable) =>
        GetPurchaseCountLimit(category, isStackable) != GameConstants.PurchaseCountLimitInfinite;

    /// <summary>
    /// The guarded arm must come first, or a stackable item would get the limit of 1. An undefined
    /// category throws.
    /// </summary>
    public int GetPurchaseCountLimit(ShopMaster.Category category, bool isStackable) => category switch
    {
        ShopMaster.Category.Item when isStackable => GameConstants.PurchaseCountLimitInfinite,
        ShopMaster.Category.Character or ShopMaster.Category.Item or ShopMaster.Category.BGM => 1,
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };

    /// <summary>
    /// With the limit of 1 that CanPurchase passes, no record or a count of 0 allows the purchase,
    /// and a count of 1 refuses it.
    /// </summary>
    public bool CanPurchaseWithPurchaseCountLimit(int productId, int limit) =>
        ProductSaveDataManager.Instance.FindPurchaseHistory(productId) is not { } history
        || (history.purchaseCount == 0 && limit > 0);

    /// <summary>
    /// An unknown product counts as not purchased, while one with an undefined category throws.
    /// </summary>
    public bool HasPurchased(int productId) => GetProduct(productId) switch
    {
        null => false,
        var product when !Enum.IsDefined(product.Category) => throw new ArgumentOutOfRangeException(nameof(productId)),
        _ => ProductSaveDataManager.Instance.FindPurchaseHistory(productId) is { purchaseCount: > 0 },
    };
}
