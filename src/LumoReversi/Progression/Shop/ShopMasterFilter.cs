/*
 * Narrows the shop table to one event's rows, then groups them by category or lists a single
 * category. The grouping ignores the enable flag and the opening date, while GetListed applies
 * both, so a category can have a group and still list nothing.
 */
using LumoReversi.Play.Modes;

namespace LumoReversi.Progression.Shop;

/// <summary>Picks and groups the rows of the shop table, always in file order.</summary>
public sealed class ShopMasterFilter(ShopMaster shopMaster, StageUnlockMaster stageUnlockMaster)
{
    public List<LumoShopData> GetFilterdShopDataListEventId(int eventId) => shopMaster.GetList(eventId);

    /// <summary>
    /// A category without rows gets no key at all, which is why ShopDisplayManager can decide on
    /// tabs with ContainsKey.
    /// </summary>
    public Dictionary<ShopMaster.Category, List<LumoShopData>> GetCategorizedDictionary(IEnumerable<LumoShopData> rows) =>
        rows.GroupBy(row => row.Category).ToDictionary(group => group.Key, group => group.ToList());

    public Dictionary<ShopMaster.Category, List<LumoShopData>> GetFilterdShopDataList(int eventId) =>
        GetCategorizedDictionary(GetFilterdShopDataListEventId(eventId));

    public int GetBGMCount() =>
        GetFilterdShopDataListEventId(ReversiGameSettings.Instance.EventId).Count(row => row.Category == ShopMaster.Category.BGM);

    /// <summary>The rows that one tab of an event's shop lists today.</summary>
    public IEnumerable<LumoShopData> GetListed(int eventId, ShopMaster.Category category) =>
        GetFilterdShopDataListEventId(eventId)
            .Where(row => row.enable == 1 && row.Category == category && IsProductOpenDateTime(row.product_id));

    /// <summary>
    /// A product without a row in the unlock table counts as open: the null becomes true.
    /// </summary>
    public bool IsProductOpenDateTime(int productId) =>
        stageUnlockMaster.FindDataFromProductId(productId)?.IsOpen($"productId: {productId}") ?? true;
}
