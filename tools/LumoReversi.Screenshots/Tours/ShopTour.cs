/*
 * Runs one phone session through the shop's tabs, shooting each state, then changes the event, the
 * held items and a sale value through shared singletons and master data before opening the shop
 * again. Each shot shows what the earlier taps left on screen, so the steps depend on their order.
 */
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Save.Belongings;
using LumoReversi.Play.Modes;

namespace LumoReversi.Screenshots.Tours;

/// <summary>The everyday shop and an event's, with products in every state.</summary>
internal sealed class ShopTour : ITour
{
    private const int Scarf = 301;
    private const int Ticket = 50001;

    public void Run(Studio studio)
    {
        using var phone = Phone.AtHome(studio.Options);
        phone.SetBalances(coins: 1480, diamonds: 22);
        ProductSaveDataManager.Instance.Unlock(3);
        phone.Tap("Shop");
        studio.Shoot(phone, "shop-characters");
        // Scrolls to the second product from the end, so the list must hold at least two.
        phone.ScrollTo(phone.Products()[^2]);
        studio.Shoot(phone, "shop-locked");
        phone.Tap("Music");
        studio.Shoot(phone, "shop-music");
        phone.Tap("Items");
        phone.TapProduct(Scarf);
        studio.Shoot(phone, "shop-items", afterSeconds: 0.2);
        phone.TapProduct(Ticket);
        studio.Shoot(phone, "shop-quantity-none");
        phone.Tap("Plus", "Plus", "Plus");
        studio.Shoot(phone, "shop-quantity");
        phone.Tap("Yes");
        studio.Shoot(phone, "shop-quantity-short", afterSeconds: 0.15, isInMotion: true);
        phone.Tap("No", "Back");

        // These changes follow the Back tap and precede the next Shop tap, so the event shot opens
        // the shop with them already in place.
        ReversiGameSettings.Instance.EventId = 4;
        ItemSaveDataManager.Instance.AddNormalItem(102, 64, 0, 0);
        // The lookup may return null, so entry 103 must exist or the tour stops here.
        phone.Get<ShopMaster>().FindShopData(103)!.sale = 0;
        phone.Tap("Shop");
        studio.Shoot(phone, "shop-event");
    }
}
