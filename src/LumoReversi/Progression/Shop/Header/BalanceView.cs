using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Header;

/// <summary>A currency's icon and an amount on a small plate.</summary>
public abstract class BalanceView : View
{
    private static readonly Surface Plate = Theme.Card with { Top = Theme.Night, Bottom = Theme.Indigo, Radius = 32 };

    private readonly Text _amountText = Kit.Text("", Theme.MediumBold.Right(), 104);

    protected BalanceView(Sprite? icon)
    {
        IconImage.Sprite = icon;
        Add(Kit.Panel(Plate, 180, 64).With(IconImage.At(-58, 0), _amountText.At(22, 0)));
    }

    protected Image IconImage { get; } = Kit.Picture(52, 52);

    public void SetAmount(int amount) => _amountText.Value = $"{amount}";
}

/// <summary>A balance beside a coin.</summary>
public sealed class CoinView() : BalanceView(CurrencySpriteLoader.LoadCoinSprite());

/// <summary>A balance beside a diamond.</summary>
public sealed class DiamondView() : BalanceView(CurrencySpriteLoader.LoadDiamondSprite());

/// <summary>A balance beside the icon of whichever item it counts.</summary>
public sealed class ItemView() : BalanceView(icon: null)
{
    public void SetItem(int itemId) => IconImage.Sprite = ItemSpriteLoader.LoadItemIcon(itemId);
}
