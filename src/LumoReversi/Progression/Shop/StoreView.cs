using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Shop;

/// <summary>The shopkeeper and the balances above the counter; the tabs and the products below it.</summary>
public sealed class StoreView : View
{
    private const float CounterY = 200;
    private const float FrontHeight = CounterY + (Canvas.Height / 2);
    private const float ListTop = 88;
    private const float EndMarkHeight = 72;

    private static readonly Surface CounterTop = new(Theme.Oak, Theme.OakShade)
    {
        Lip = 6,
        Shadow = Color.Black.WithAlpha(0.6f),
        ShadowBlur = 10,
        ShadowDrop = 6,
    };

    private static readonly Surface CounterFront = new(Theme.Mulberry, Theme.MulberryShade);

    // A short list ends on the counter's own wood with a small lantern, as a shelf that holds only a few wares.
    private readonly Widget _endMark = new Widget().Sized(Theme.PageWidth, EndMarkHeight).With(
        Kit.Divider(),
        Kit.Glow(Theme.Gold.WithAlpha(0.3f), 120),
        Kit.Icon("lantern", 48).At(0, 2));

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
                _endMark,
                List.At(0, (ListTop + Theme.BodyBottom) / 2),
                tabs.At(0, ListTop + 48)),
            RewardButton.At(Theme.CornerX, Theme.HeaderY));
    }

    public Button BackButton { get; } = Kit.BackButton();

    public Button RewardButton { get; } = Kit.IconButton("video", "Free diamond");

    public Shopkeeper Shopkeeper { get; } = new();

    public ScrollView List { get; } = Kit.ScrollList(ListTop - Theme.BodyBottom);

    public Widget Content => List.Content;

    /// <summary>The end of the list is marked just under its last product, when the products leave room for it.</summary>
    protected override void Arrange()
    {
        base.Arrange();
        var room = List.Size.Y - Content.Size.Y;
        _endMark.SetActive(Content.Children.Count > 0 && room >= EndMarkHeight);
        _endMark.At(0, ListTop - Content.Size.Y - (EndMarkHeight / 2));
    }
}
