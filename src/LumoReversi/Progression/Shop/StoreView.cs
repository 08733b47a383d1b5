using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop;

/// <summary>The shopkeeper and the balances above the counter; the tabs and the products below it.</summary>
public sealed class StoreView : View
{
    private const float CounterY = 200;
    private const float FrontHeight = CounterY + (Canvas.Height / 2);
    private const float ListTop = 88;
    private const float LeastCarvingHeight = 176;

    private static readonly Surface CounterTop = new(Theme.Oak, Theme.OakShade)
    {
        Lip = 6,
        Shadow = Color.Black.WithAlpha(0.6f),
        ShadowBlur = 10,
        ShadowDrop = 6,
    };

    private static readonly Surface CounterFront = new(Theme.Mulberry, Theme.MulberryShade);

    private readonly Panel _carving =
        new Panel { Surface = Theme.Well with { Edge = CounterTop.Bottom.WithAlpha(0.6f), EdgeWidth = 3 } }.With(
            Kit.Glow(Theme.Gold.WithAlpha(0.25f), 320).At(0, 12),
            Kit.Icon("lantern", 128).At(0, 16),
            Kit.Divider().At(0, -64));

    public StoreView(Widget header, Widget tabs)
    {
        RewardButton.Add(Kit.Picture(CurrencySpriteLoader.DiamondPath, 48, 48).At(32, -30));
        Add(
            Kit.Page(
                Kit.Backdrop("shop"),
                Kit.Heading("key_Shop"),
                BackButton,
                Shopkeeper.At(0, CounterY + 160),
                header.At(140, 468),
                Kit.Panel(CounterFront, Canvas.Width, FrontHeight).At(0, CounterY - (FrontHeight / 2)),
                Kit.Panel(CounterTop, Canvas.Width, 24).At(0, CounterY),
                _carving,
                List.At(0, (ListTop + Theme.BodyBottom) / 2),
                tabs.At(0, ListTop + 48)),
            RewardButton.At(Theme.CornerX, Theme.HeaderY));
    }

    public Button BackButton { get; } = Kit.BackButton();

    public Button RewardButton { get; } = Kit.IconButton("video", "Free diamond");

    public Shopkeeper Shopkeeper { get; } = new();

    public ScrollView List { get; } = Kit.ScrollList(ListTop - Theme.BodyBottom);

    public Widget Content => List.Content;

    /// <summary>The carving on the counter's front takes whatever room the products leave.</summary>
    protected override void Arrange()
    {
        base.Arrange();
        var height = List.Size.Y - Content.Size.Y - Theme.Gap;
        _carving.SetActive(height >= LeastCarvingHeight);
        _carving.Sized(Theme.PageWidth, height).At(0, Theme.BodyBottom + Theme.Gap + (height / 2));
    }
}
