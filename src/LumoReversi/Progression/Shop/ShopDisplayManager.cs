using LumoReversi.Play.Modes;

namespace LumoReversi.Progression.Shop;

/// <summary>Decides which tabs the current event's shop has, and which of them it opens on.</summary>
public sealed class ShopDisplayManager(ShopMasterFilter shopMasterFilter)
{
    private static readonly ShopMaster.Category[] TabOrder =
        [ShopMaster.Category.Character, ShopMaster.Category.BGM, ShopMaster.Category.Item];

    public ShopMaster.Category DefaultCategory { get; private set; }

    public Dictionary<ShopMaster.Category, bool> TabActiveDictionary { get; private set; } = [];

    /// <summary>Rows that are disabled or not yet open still give their category a tab.</summary>
    public void Initialize()
    {
        var stock = shopMasterFilter.GetFilterdShopDataList(ReversiGameSettings.Instance.EventId);
        TabActiveDictionary = TabOrder.ToDictionary(category => category, stock.ContainsKey);
        DefaultCategory = TabOrder.FirstOrDefault(stock.ContainsKey, ShopMaster.Category.Character);
    }
}
