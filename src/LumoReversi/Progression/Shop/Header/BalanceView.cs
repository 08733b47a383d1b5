using LumoReversi.UI;

namespace LumoReversi.Progression.Shop.Header;

/// <summary>A currency's icon and an amount on a small plate.</summary>
public sealed class BalanceView : View
{
    private static readonly Surface Plate = Theme.Card with { Top = Theme.Night, Bottom = Theme.Indigo, Radius = 32 };

    private readonly Image _iconImage = Kit.Picture(52, 52);
    private readonly Text _amountText = Kit.Text("", Theme.MediumBold.Right(), 104);

    public BalanceView() => Add(Kit.Panel(Plate, 180, 64).With(_iconImage.At(-58, 0), _amountText.At(22, 0)));

    public void Set(Sprite? icon, int amount) => (_iconImage.Sprite, _amountText.Value) = (icon, $"{amount}");
}
