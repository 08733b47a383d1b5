using LumoReversi.UI;

namespace LumoReversi.Progression.Items;

/// <summary>One line of a dialog's bill: a caption, and an amount of an item or a currency.</summary>
public sealed class ItemPurchaseContentItemPresenter : PresenterBase
{
    private readonly ItemPurchaseContentItemView _view = new();

    public ItemPurchaseContentItemPresenter() => Add(_view);

    public void SetContent(ShopMaster.CurrencyType currencyType, string captionTerm, int itemId, int number)
    {
        _view.CaptionText.Value = Translations.Get(captionTerm);
        _view.ItemImage.Sprite = CurrencySpriteLoader.Load(currencyType, itemId);
        UpdatePrice(number);
    }

    /// <summary>An amount that the player is short of stands out.</summary>
    public void UpdatePrice(int total, bool isShort = false)
    {
        _view.NumText.Value = $"{total}";
        _view.NumText.SetColor(isShort ? Theme.Ember : Theme.Paper);
    }
}

/// <summary>A caption on the left; an icon and a number on the right.</summary>
public class ItemPurchaseContentItemView : View
{
    public ItemPurchaseContentItemView() => Add(Kit.Entry(CaptionText, Kit.Row(ItemImage, NumText).Sized(184, 56)));

    public Text CaptionText { get; } = Kit.Text("", Theme.Medium.Left().In(Theme.Mist), 312);

    public Image ItemImage { get; } = Kit.Picture(52, 52);

    public Text NumText { get; } = Kit.Text("", Theme.MediumBold.Right(), 116);
}
