/*
 * Maps each currency type to the save data that holds it: diamonds and money in
 * CurrencySaveDataManager, currency items in ItemSaveDataManager. ProductPurchaser reads the
 * amount here to check a price and then calls Pay. The item id matters only for the Item type.
 */
namespace LumoReversi.Progression.Shop.Purchases;

/// <summary>Reads and spends a balance, whichever currency it is in.</summary>
public static class CurrencyUser
{
    /// <summary>
    /// An unknown type reads as a balance of 0 instead of throwing.
    /// </summary>
    public static int GetCurrencyAmount(ShopMaster.CurrencyType currencyType, int currencyItemId) => currencyType switch
    {
        ShopMaster.CurrencyType.Diamond => CurrencySaveDataManager.Instance.GetDiamond(),
        ShopMaster.CurrencyType.Money => CurrencySaveDataManager.Instance.GetMoney(),
        ShopMaster.CurrencyType.Item => ItemSaveDataManager.Instance.GetItemCount(currencyItemId),
        _ => 0,
    };

    /// <summary>The caller has checked the balance.</summary>
    public static void Pay(int price, ShopMaster.CurrencyType currencyType, int currencyItemId)
    {
        // Unlike the reading above, an unknown type throws here, so that goods are not given for a
        // price nobody took.
        switch (currencyType)
        {
            case ShopMaster.CurrencyType.Diamond:
                CurrencySaveDataManager.Instance.UseDiamond(price);
                break;
            case ShopMaster.CurrencyType.Money:
                CurrencySaveDataManager.Instance.UseMoney(price);
                break;
            case ShopMaster.CurrencyType.Item:
                ItemSaveDataManager.Instance.ConsumeItem(currencyItemId, price);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(currencyType));
        }
    }
}
