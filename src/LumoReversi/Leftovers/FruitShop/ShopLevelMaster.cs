namespace LumoReversi.Leftovers.FruitShop;

/// <summary>The price of each level of the fruit shop.</summary>
public sealed class ShopLevelMaster
{
    private const int LevelCount = 12;
    private const int FirstPrice = 2000;
    private const int PriceStep = 1000;

    private readonly Dictionary<int, ShopLevelData> _shopLevelDataList = [];

    /// <summary>Fills the table, which can be done only once.</summary>
    public void Initialize()
    {
        for (var level = 1; level <= LevelCount; level++)
        {
            _shopLevelDataList.Add(level, new ShopLevelData(FirstPrice + (PriceStep * (level - 1))));
        }
    }

    public bool GetPrice(int level, out int price)
    {
        var isKnown = _shopLevelDataList.TryGetValue(level, out var data);
        price = data.price;
        return isKnown;
    }

    /// <summary>One level of the shop.</summary>
    public readonly record struct ShopLevelData(int price);
}
