/*
 * Opens a shop on a product table, clock and balances that are fixed here, and tells what the
 * player has afterwards. Open starts a phone, fills the wallet and taps through to the shop. Give,
 * Held, Owns and TimesBought work on the shared instances of the save managers, so a test calls
 * them once the phone is running.
 */
using LumoReversi.Play.Modes;

namespace LumoReversi.Tests.Progression.Shop;

/// <summary>A shop with one product of every kind, at prices that the tests know.</summary>
internal static class SmallShop
{
    public const int Marlo = 3;
    public const int LockedPip = 4;
    public const int TomorrowsBrann = 6;
    public const int Waltz = 201;
    public const int Scarf = 301;
    public const int SoldOutFlask = 302;
    public const int Ticket = 50001;
    public const int Tonic = 403;

    public const int Festival = 1;
    public const int Charm = 101;
    public const int FestivalRecord = 202;
    public const int Glowfly = 105;

    /// <summary>
    /// Rows 4, 5 and 302 each have one flag at 0: is_unlock, enable and sale. Rows 202 and 105
    /// belong to event 1 and are paid with item 101, the charm.
    /// </summary>
    private const string Products = """
        product_id,category_id,price,detail,file_name,currency_type,sale,is_unlock,enable,event_id,currency_item_id
        3,0,500,,3,0,1,1,1,0,0
        4,0,10,,4,1,1,0,1,0,0
        5,0,10,,5,1,1,1,0,0,0
        6,0,10,,6,1,1,1,1,0,0
        201,2,250,bgm_id_2_detail,2,1,1,1,1,0,0
        301,1,400,,301,1,1,1,1,0,0
        302,1,10,,302,1,0,1,1,0,0
        50001,1,30,,50001,1,1,1,1,0,0
        403,1,70,,403,0,1,1,1,0,0
        202,2,40,bgm_id_3_detail,3,2,1,1,1,1,101
        105,1,9,,105,2,1,1,1,1,101
        """;

    /// <summary>
    /// Balances, charms and the event are set before the tap, so the shop opens on them. The clock
    /// stands twelve hours before product 6 starts. Rows in moreProducts need the columns of
    /// Products; when there are none, TrimEnd takes off the line break left at the end.
    /// </summary>
    public static Phone Open(int coins = 0, int diamonds = 0, int eventId = 0, int charms = 0, string moreProducts = "")
    {
        var phone = Phone.AtHome(new()
        {
            Now = new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero),
            Resources = new()
            {
                ["Master/shop_master.csv"] = $"{Products}\n{moreProducts}".TrimEnd(),
                ["Master/stage_unlock_master.csv"] = "id,start_date,product_id,enable\n1,2027-03-11 00:00:00,6,1",
                ["Master/event_currency_master.csv"] = "id,event_id,currency_item_id_1,currency_item_id_2,mode\n1,1,0,101,1",
            },
        });
        phone.SetBalances(coins, diamonds);
        Give(Charm, charms);
        ReversiGameSettings.Instance.EventId = eventId;
        phone.Tap("Shop");
        return phone;
    }

    public static void Give(int itemId, int count) => ItemSaveDataManager.Instance.AddNormalItem(itemId, count, 0, 0);

    public static int Held(int itemId) =>
        ItemSaveDataManager.Instance.GetItemCount(itemId) + UniqueItemSaveDataManager.Instance.GetItemCount(itemId);

    public static bool Owns(int characterId) => CharacterSaveDataManager.Instance.LoadCharacter(characterId, out _);

    public static int TimesBought(int productId) =>
        ProductSaveDataManager.Instance.FindPurchaseHistory(productId)?.purchaseCount ?? 0;
}
