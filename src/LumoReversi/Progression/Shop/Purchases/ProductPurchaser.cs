using LumoReversi.Progression.Characters;

namespace LumoReversi.Progression.Shop.Purchases;

/// <summary>Buys the product of one cell: checks, takes the price, gives the goods and records the purchase.</summary>
public sealed class ProductPurchaser
{
    private PurchaseExecutor _purchaseExecutor = null!;
    private CharacterInitializer _characterInitializer = null!;
    private ItemMaster _itemMaster = null!;
    private bool _isLock;

    /// <summary>A balance has changed: by a payment, whose goods are yet to be given, or by its undoing.</summary>
    public event Action? OnPurchased;

    public void Initialize(PurchaseExecutor executor, bool isLock, CharacterInitializer initializer, ItemMaster itemMaster) =>
        (_purchaseExecutor, _isLock, _characterInitializer, _itemMaster) = (executor, isLock, initializer, itemMaster);

    /// <summary>The whole purchase as one write; false, with nothing changed, when refused.</summary>
    public bool TryBuy(LumoShopData product, int count)
    {
        var total = checked(product.price * count);
        if (!CanPurchase(product.product_id, total, product.Currency, product.currency_item_id))
        {
            return false;
        }

        try
        {
            Application.Current.Save.Transact(() =>
            {
                Purchase(total, product.Currency, product.currency_item_id);
                GivePurchaseItem(product, count);
            });
        }
        catch
        {
            OnPurchased?.Invoke();
            throw;
        }

        return true;
    }

    public bool CanPurchase(int productId, int price, ShopMaster.CurrencyType currencyType, int currencyItemId)
    {
        if (!_purchaseExecutor.CanPurchase(productId) || _isLock)
        {
            return false;
        }

        if (!Enum.IsDefined(currencyType))
        {
            Log.Error("ShopMaster.CurrencyType is not defined");
            return false;
        }

        return CurrencyUser.GetCurrencyAmount(currencyType, currencyItemId) >= price;
    }

    /// <summary>Takes the price; the caller has checked the balance.</summary>
    public bool Purchase(int price, ShopMaster.CurrencyType currencyType, int currencyItemId)
    {
        CurrencyUser.Pay(price, currencyType, currencyItemId);
        OnPurchased?.Invoke();
        return true;
    }

    /// <summary>Counts as one purchase, whatever the quantity.</summary>
    public void GivePurchaseItem(LumoShopData product, int count)
    {
        switch (product.Category)
        {
            case ShopMaster.Category.Character:
                _characterInitializer.InitializeCharacter(product.GoodsId);
                break;
            case ShopMaster.Category.Item:
                if (GivePurchaseItemOfCategoryItem(product, count))
                {
                    return;
                }

                break;
            case ShopMaster.Category.BGM:
                ItemSaveDataManager.Instance.AddItem(product.product_id, count, (int)ItemType.BGM, product.GoodsId);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(product));
        }

        ProductSaveDataManager.Instance.SavePurchaseHistory(product.product_id, 1);
    }

    /// <summary>True when it failed, because the item table lacks the item.</summary>
    public bool GivePurchaseItemOfCategoryItem(LumoShopData product, int count)
    {
        if (_itemMaster.FindItemData(product.product_id) is not { } item)
        {
            Log.Error("ItemData is null");
            return true;
        }

        ItemSaveDataManager.Instance.AddItem(product.product_id, count, item.type, 0);
        return false;
    }
}
