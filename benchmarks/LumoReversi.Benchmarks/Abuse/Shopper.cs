/*
 * Buys the shop's goods in random order on a phone kept in the given folder, one unit at a time,
 * until the basket is empty or the process is killed. Kills counts the printed lines as finished
 * purchases, and its audit reuses the product list and the starting funds to check the save.
 */
using LumoReversi.Data;
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Shop.Purchases;

namespace LumoReversi.Benchmarks.Abuse;

/// <summary>The process that <see cref="Kills"/> kills: it buys out the shop, and prints a line for each purchase.</summary>
internal static class Shopper
{
    public const string Command = "shopper";
    /// <summary>
    /// Both currencies start at this sum; the audit subtracts the balance left from it to get what
    /// was paid.
    /// </summary>
    public const int Funds = 1_000_000;

    public static bool BuyEverything(string[] arguments)
    {
        var phone = Phone.AtHome(new() { Folder = new DirectoryInfo(arguments[0]) });
        phone.SetBalances(Funds, Funds);
        phone.Tap("Shop");
        var (executor, purchaser) = (phone.Get<PurchaseExecutor>(), new ProductPurchaser());
        purchaser.Initialize(executor, isLock: false, phone.Get<CharacterInitializer>(), phone.Get<ItemMaster>());
        // A stackable product is in the basket as often as the purchase limit says, others once.
        var basket = Products(phone).SelectMany(product =>
            Enumerable.Repeat(product, executor.IsStackable(product) ? GameConstants.MaxItemPurchaseNumber : 1));
        foreach (var product in basket.Shuffle())
        {
            if (purchaser.TryBuy(product, count: 1))
            {
                // Printed only after the purchase has returned, so the save must hold at least as
                // many purchases as there are lines.
                Console.WriteLine(product.product_id);
            }
        }

        return true;
    }

    /// <summary>All but the first character, which was a gift.</summary>
    public static List<LumoShopData> Products(Phone phone) =>
        phone.Get<ShopMaster>().GetList(eventId: 0).FindAll(product =>
            product.Category != ShopMaster.Category.Character
            || product.GoodsId != CharacterSaveDataManager.Instance.LoadFirstSelectedCharacterId());
}
