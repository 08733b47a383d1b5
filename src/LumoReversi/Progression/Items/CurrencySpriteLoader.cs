/*
 * Turns a price's currency into its icon, using fixed paths for coins and diamonds and the item
 * loader for prices paid in items.
 */
namespace LumoReversi.Progression.Items;

/// <summary>The icons of the currencies.</summary>
public static class CurrencySpriteLoader
{
    public const string CoinPath = "Textures/Currency/Coin-01";
    public const string DiamondPath = "Textures/Currency/diamond_icon_20_55";

    public static Sprite? LoadCoinSprite() => Assets.LoadSprite(CoinPath);

    public static Sprite? LoadDiamondSprite() => Assets.LoadSprite(DiamondPath);

    /// <summary>
    /// The item id matters only for Item and is ignored for the others. A currency type without a
    /// case throws, so a new one needs its own line here.
    /// </summary>
    public static Sprite? Load(ShopMaster.CurrencyType currencyType, int currencyItemId) => currencyType switch
    {
        ShopMaster.CurrencyType.Diamond => LoadDiamondSprite(),
        ShopMaster.CurrencyType.Money => LoadCoinSprite(),
        ShopMaster.CurrencyType.Item => ItemSpriteLoader.LoadItemIcon(currencyItemId),
        _ => throw new ArgumentOutOfRangeException(nameof(currencyType)),
    };
}
