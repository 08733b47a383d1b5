/*
 * Draws a product card and restyles it for each product state. The constructor builds the widgets
 * once and lays them out at item height; SetPortrait lays them out again for the taller character
 * card. The presenter fills in goods, texts and price, then calls SetState, which decides what is
 * visible, dimmed or pressable. The lock panel and the price row share one place, and SetState
 * shows just one of them. Celebrate animates the showcase without touching the state.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI;
using RectangleF = System.Drawing.RectangleF;

namespace LumoReversi.Progression.Shop.Products;

/// <summary>A product in its showcase, beside its name, its description, its price and the button that buys it.</summary>
public sealed class ProductContentView : View
{
    private const float TextWidth = 416;
    private const float TextX = 100;
    private const float ItemHeight = 192;
    private const float CharacterHeight = 284;
    private const float ShowcaseWidth = 188;

    /// <summary>
    /// Used for sold out and locked products.
    /// </summary>
    private static readonly Surface DimCard =
        Theme.Card with { Top = Theme.Indigo, Bottom = Theme.Night, Edge = Theme.Mist.WithAlpha(0.25f) };
    private static readonly Surface OwnedCard =
        Theme.Card with { Top = Theme.Indigo.Mix(Theme.SeaGlass, 0.25f), Edge = Theme.SeaGlass };

    private readonly Panel _card = new() { Surface = Theme.Card };
    private readonly Panel _showcase = new();
    private readonly Image _iconImage = Kit.Picture(132, 132);
    private readonly Image _flash = Kit.Glow(Theme.Gold, 560).Hidden();
    private readonly Widget _ownedMark =
        Kit.Panel(Surface.Flat(Theme.SeaGlass.Mix(Theme.Night, 0.25f), 28), 52, 52).With(Kit.Icon("check", 36));
    private readonly Widget _soldOutRibbon = Kit.Panel(Theme.DangerLook.Normal! with { Radius = 6, Lip = 0 }, 196, 48)
        .With(Kit.Text("Sold Out", Theme.MediumBold with { Size = 28 }, 180));

    private readonly Text _nameText = Kit.Text("", Theme.MediumBold.Left().In(Theme.Gold), TextWidth);
    private readonly Text _detailText = Kit.Text("", Theme.Small.Left() with { Size = 22, HangsFromTop = true }, TextWidth);
    /// <summary>
    /// The order must match CurrencyImageIndex, because SetPrice uses its value as the index. The
    /// last picture starts empty, as its sprite depends on the currency item.
    /// </summary>
    private readonly Image[] _priceTypeImages =
    [
        Kit.Picture(CurrencySpriteLoader.DiamondPath, 48, 48),
        Kit.Picture(CurrencySpriteLoader.CoinPath, 48, 48),
        Kit.Picture(48, 48),
    ];

    private readonly Widget _priceType = new();
    private readonly Text _priceText = Kit.Text("", Theme.MediumBold.Left(), 152);
    private readonly Text _shortfallText = Kit.Text("", Theme.Small.Left().In(Theme.Ember) with { Size = 20 }, 152);
    private readonly Widget _purchaseButtonContent = new();
    private readonly Widget _lockView;

    public ProductContentView()
    {
        _soldOutRibbon.Rotation = 14;
        // LockText, like CountBadge and PurchaseButton below, is created by a property
        // initializer, which runs before this constructor body.
        _lockView = Kit.Panel(Theme.Well, TextWidth, 60).With(Kit.Icon("lock", 48).At(-172, 0), LockText.At(28, 0));
        _showcase.Add(Kit.Glow(Theme.Paper.WithAlpha(0.45f), 200), _iconImage, _soldOutRibbon, _ownedMark, CountBadge);
        _purchaseButtonContent.Add(
            _priceType.With(_priceTypeImages).At(-184, 0),
            _priceText,
            _shortfallText.At(-76, -18),
            PurchaseButton.At(108, 0));
        Add(_card.With(_showcase.At(-220, 0), _nameText, _detailText, _purchaseButtonContent, _lockView, _flash.At(-220, 0)));
        LayOutCard(ItemHeight);
    }

    /// <summary>The pictures of the currencies, in the order of their types; <see cref="Heart"/> is the coin.</summary>
    public enum CurrencyImageIndex
    {
        Diamond,
        Heart,
        Item,
    }

    public Button PurchaseButton { get; } = Kit.PrimaryButton("key_Purchase", 200, 60);

    public ItemCountPresenter CountBadge { get; } = new();

    public Text LockText { get; } = Kit.Text("", Theme.Small.Left().In(Theme.Paper), 344);

    public void SetTexts(string name, string detail) => (_nameText.Value, _detailText.Value) = (name, detail);

    public void SetPrice(int price, CurrencyImageIndex currency, int currencyItemId)
    {
        // A value outside the array, negative or too large, yields null here and so throws before
        // anything on the card changes.
        var shown = _priceTypeImages.ElementAtOrDefault((int)currency) ?? throw new ArgumentOutOfRangeException(nameof(currency));
        _priceText.Value = $"{price}";
        Array.ForEach(_priceTypeImages, image => image.SetActive(image == shown));
        if (currency == CurrencyImageIndex.Item)
        {
            shown.Sprite = ItemSpriteLoader.LoadItemIcon(currencyItemId);
        }
    }

    public void SetIcon(Sprite? icon, Color backlight)
    {
        _iconImage.Sprite = icon;
        // The backlight is mixed into a gradient that is darker at the bottom, so the goods'
        // colour tints the showcase without filling it.
        _showcase.Surface = new Surface(backlight.Mix(Theme.Indigo, 0.5f), backlight.Mix(Theme.Night, 0.85f), 16);
    }

    public void SetPortrait(Sprite? portrait, bool isSilhouette)
    {
        // The layout has to come first, because the crop and picture size below are taken from the
        // showcase's new size.
        LayOutCard(CharacterHeight);
        var shownWidth = _showcase.Size.X / _showcase.Size.Y;
        SetIcon(portrait, isSilhouette ? Theme.Mist : Theme.Gold.Mix(Theme.Ember, 0.4f));
        _iconImage.Size = _showcase.Size;
        // Keeps the full height and the middle of the width, as fractions of the picture. A
        // showcase of 188 by 256 gives a width of about 0.73 starting at about 0.13, which leaves
        // a square portrait undistorted.
        _iconImage.Crop = new RectangleF((1 - shownWidth) / 2, 0, shownWidth, 1);
        _iconImage.CornerRadius = 16;
        // A black tint blots out the colours and leaves only the outline; white shows the picture
        // as it is.
        _iconImage.Tint = isSilhouette ? Color.Black : Color.White;
    }

    /// <summary>Shows the product's state; a button that opens the quantity dialog acts even when one is too dear.</summary>
    public void SetState(ProductState state, int shortfall, bool opensDialog)
    {
        var isShort = state == ProductState.Unaffordable;
        // Too dear still counts as offered: the card keeps its normal surface and full price, and
        // the button stays interactable.
        var isOffered = isShort || state == ProductState.OnSale;
        _card.Surface = isOffered ? Theme.Card : state == ProductState.Purchased ? OwnedCard : DimCard;
        _iconImage.Alpha = state == ProductState.SoldOut ? 0.4f : 1;
        _ownedMark.SetActive(state == ProductState.Purchased);
        _soldOutRibbon.SetActive(state == ProductState.SoldOut);
        _lockView.SetActive(state == ProductState.Locked);
        // The button sits inside this content, so a locked card has none to press.
        _purchaseButtonContent.SetActive(state != ProductState.Locked);

        _priceText.Alpha = _priceType.Alpha = isOffered ? 1 : 0.4f;
        // The price moves up by 12 when short, to make room for the shortfall line below it at
        // -18.
        _priceText.At(-76, isShort ? 12 : 0).Style = _priceText.Style.In(isShort ? Theme.Ember : Theme.Paper);
        _shortfallText.Value = isShort ? Translations.Format("key_ShopShortfall", shortfall) : "";
        SetButton(state, isOffered);

        // Too dear, a product cannot be bought and its button looks it; the shortfall under the price says why. A
        // stackable item's button still opens its dialog, which shows the shortfall for the chosen quantity.
        PurchaseButton.IsUnavailable = isShort && !opensDialog;
    }

    /// <summary>A burst of light around what was just bought.</summary>
    public void Celebrate() => Tween.Run(0.6f, Ease.OutQuad, PoseBurst, Lifetime);

    /// <summary>
    /// Places everything from the card's centre, with y pointing up, so the top and bottom rows
    /// keep their distance from the edges at either height. At 192 the top is 96, the name sits at
    /// 66, the button row at -54, and the description is 66 high; at 284 these become 142, 112,
    /// -100 and 158.
    /// </summary>
    private void LayOutCard(float height)
    {
        var top = height / 2;
        _card.Sized(Theme.PageWidth, height);
        _showcase.Sized(ShowcaseWidth, height - 28);
        _ownedMark.At(-68, top - 40);
        CountBadge.At(52, 40 - top);
        _nameText.At(TextX, top - 30);
        _detailText.Sized(TextWidth, height - 126).At(TextX, 12);
        _purchaseButtonContent.Position = _lockView.Position = new Vector2(TextX, 42 - top);
    }

    private void PoseBurst(float progress)
    {
        _flash.SetActive(progress < 1);
        _flash.Alpha = 1 - progress;
        // Half a sine wave swells the showcase to 1.1 at progress 0.5 and returns it to 1 at the
        // end, when the flash is hidden.
        _showcase.Scale = 1 + (0.1f * MathF.Sin(progress * MathF.PI));
    }

    private void SetButton(ProductState state, bool isOffered)
    {
        // The last arm serves on sale and too dear alike; locked falls there too, but its button
        // is hidden.
        var (term, look, color) = state switch
        {
            ProductState.Purchased => ("key_Purchased", Still(Theme.Well), Theme.SeaGlass.Mix(Color.White, 0.4f)),
            ProductState.SoldOut => ("Sold Out", Still(Theme.Well), Theme.Paper),
            _ => ("key_Purchase", Theme.PrimaryLook, Theme.Ink),
        };
        (PurchaseButton.Look, PurchaseButton.Interactable) = (look, isOffered);
        PurchaseButton.Label!.Value = Translations.Get(term);
        PurchaseButton.Label.Style = PurchaseButton.Label.Style.In(color) with { Size = 28 };

        // The same surface in all four places keeps a button that cannot act from changing its
        // look.
        static ButtonLook Still(Surface surface) => new(surface, surface, surface, surface);
    }
}
