/*
 * Reads coins and shop level from the save managers on each call, so it has no copy to refresh.
 */
using LumoReversi.Leftovers.Aquarium;

namespace LumoReversi.Leftovers.FruitShop;

/// <summary>The shopkeeper's coins and shop level.</summary>
public sealed class PlayerData
{
    public int GetMoney() => CurrencySaveDataManager.Instance.GetMoney();

    public int GetShopLevel() => SaveDataManager.Instance.GetShopLevel();

    public bool IsLevelMax() => GetShopLevel() >= GameConstants.MaxShopLevel;
}
