namespace LumoReversi.Progression.Items;

/// <summary>The items' icons.</summary>
public static class ItemSpriteLoader
{
    public static Sprite? LoadItemIcon(int itemId) => Assets.LoadSprite($"Textures/item/{itemId}");
}

/// <summary>The icons of the two currencies.</summary>
public static class CurrencySpriteLoader
{
    public static Sprite? LoadCoinSprite() => Assets.LoadSprite("Textures/Currency/Coin-01");

    public static Sprite? LoadDiamondSprite() => Assets.LoadSprite("Textures/Currency/diamond_icon_20_55");
}
