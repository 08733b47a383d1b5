/*
 * Checks the price lookup at both edges: levels 1 and 12 are found, while 0 and 13 return false
 * with an out price of 0.
 */
using LumoReversi.Leftovers.FruitShop;

namespace LumoReversi.Tests.Leftovers.FruitShop;

public sealed class ShopUseCaseTests
{
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(1, true, 2000)]
    [InlineData(12, true, 13000)]
    [InlineData(13, false, 0)]
    public void Twelve_levels_have_a_price(int level, bool hasPrice, int price)
    {
        var found = new ShopUseCase(new ShopLevelMaster()).GetShopLevelPrice(level, out var actual);

        Assert.Equal((hasPrice, price), (found, actual));
    }
}
