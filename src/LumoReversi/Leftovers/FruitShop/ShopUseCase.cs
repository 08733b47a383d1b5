namespace LumoReversi.Leftovers.FruitShop;

/// <summary>Tells what an upgrade of the fruit shop costs.</summary>
public sealed class ShopUseCase
{
    private readonly ShopLevelMaster _shopLevelMaster;

    public ShopUseCase(ShopLevelMaster shopLevelMaster)
    {
        _shopLevelMaster = shopLevelMaster;
        _shopLevelMaster.Initialize();
    }

    public bool GetShopLevelPrice(int nextLevel, out int price) => _shopLevelMaster.GetPrice(nextLevel, out price);
}
