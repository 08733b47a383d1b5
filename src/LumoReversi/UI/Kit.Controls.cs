namespace LumoReversi.UI;

public static partial class Kit
{
    private const float ButtonWidth = 264;
    private const string LockImageName = "LockImage";

    /// <summary>The gold button: what the player most likely wants.</summary>
    public static Button PrimaryButton(string term, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Captioned(new Button(Theme.PrimaryLook), term, Theme.Ink, width, height);

    public static Button SecondaryButton(string term, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Captioned(new Button(Theme.SecondaryLook), term, Theme.Paper, width, height);

    /// <summary>For a step that throws something away.</summary>
    public static Button DangerButton(string term, float width = ButtonWidth, float height = Theme.ButtonHeight) =>
        Captioned(new Button(Theme.DangerLook), term, Theme.Paper, width, height);

    /// <summary>A square button with one icon. Having no text, it is known by its name.</summary>
    public static Button IconButton(string icon, string name, float size = 88)
    {
        var button = new Button(Theme.SecondaryLook).Named(name).Sized(size, size);
        button.Icon = button.Add(Icon(icon, size * 0.6f).At(0, 3));
        return button;
    }

    public static Button BackButton() => IconButton("back", "Back");

    /// <summary>A card that is tapped as a whole; fill it with a row's pictures and texts.</summary>
    public static Button CardButton(float width, float height) => new Button(Theme.CardLook).Sized(width, height);

    /// <summary>A full-width menu entry: icon, caption and, when given, a line of explanation.</summary>
    public static Button MenuButton(string icon, string term, string hintTerm = "", bool isPrimary = false)
    {
        var button = new Button(isPrimary ? Theme.PrimaryLook : Theme.CardLook).Sized(Theme.PageWidth, 128);
        var (caption, hint) = isPrimary ? (Theme.Ink, Theme.Ink) : (Theme.Paper, Theme.Mist);
        button.Icon = button.Add(Icon(icon, 96).At(-256, 2));
        button.Label = Text(term, Theme.MediumBold.Left().In(caption) with { Size = 36 }, 432);
        var texts = Stack.Column(0, button.Label, Text(hintTerm, Theme.Small.Left().In(hint), 432));
        texts.Children[1].SetActive(hintTerm != "");
        var arrow = Icon("right", 36).At(288, 2).Tinted(isPrimary ? Theme.Ink : Theme.Gold);
        return button.With(texts.At(32, 2), arrow, LockImage().At(-224, -24));
    }

    /// <summary>A menu entry with its icon above its caption; three fill the width of a page.</summary>
    public static Button MenuTile(string icon, string term, float width = 208)
    {
        var button = CardButton(width, 192);
        button.Icon = button.Add(Icon(icon, 112).At(0, 24));
        button.Label = button.Add(Text(term, Theme.MediumBold with { Size = 28 }, width - Theme.WideGap).At(0, -60));
        return button.With(LockImage().At(40, -8));
    }

    /// <summary>The padlock of a button, hidden until <see cref="SetLocked"/> shows it.</summary>
    public static Image LockImage(float size = 56)
    {
        var padlock = Icon("lock", size).Named(LockImageName).Hidden();
        padlock.StaysBright = true;
        return padlock;
    }

    public static void SetLocked(this Button button, bool isLocked)
    {
        button.Interactable = !isLocked;
        button.SelfAndDescendants().FirstOrDefault(child => child.Name == LockImageName)?.SetActive(isLocked);
    }

    /// <summary>A bright rim and a tick, laid over the chosen card of a list.</summary>
    public static Widget SelectedMark(float cardWidth, float cardHeight)
    {
        var tick = Icon("check", 32).Tinted(Theme.Ink);
        var badge = Panel(Theme.PrimaryLook.Normal! with { Lip = 0 }, 48, 48).With(tick);
        var outline = Surface.Flat(Theme.Gold.WithAlpha(0.08f), 24) with { Edge = Theme.Gold, EdgeWidth = 5 };
        return Panel(outline, cardWidth, cardHeight)
            .With(badge.At(20 - (cardWidth / 2), (cardHeight / 2) - 20));
    }

    /// <summary>The gold tag that marks the player's own side of a match.</summary>
    public static Panel YouMarker() => Panel(Theme.GaugeFill(Theme.Gold), 84, 32)
        .With(Text("key_YouMarker", Theme.Small.In(Theme.Ink) with { IsBold = true, Size = 22 }, 76));

    /// <summary>One of a row of tabs.</summary>
    public static Toggle Tab(string icon, string term, float width = 208)
    {
        var tab = new Toggle(Theme.CardLook, Theme.PrimaryLook).Sized(width, 80);
        tab.Icon = tab.Add(Icon(icon, 48).At(38 - (width / 2), 2));
        tab.Label = tab.Add(Text(term, Theme.Small with { IsBold = true, Color = Theme.Paper }, width - 80).At(26, 2));
        tab.OnValueChanged.Subscribe(isOn => tab.Label.SetColor(isOn ? Theme.Ink : Theme.Paper));
        return tab;
    }

    public static Slider Slider(float width) => new(
        Panel(Theme.Well, width, 24),
        GaugeBar(Theme.SeaGlass, width, 24),
        Panel(Theme.PrimaryLook.Normal! with { Lip = 0 }, 56, 56));

    public static InputField InputField(string placeholderTerm, float width = 480) =>
        new InputField(
            Text("", Theme.Large, width - 32),
            Text(placeholderTerm, Theme.Medium.In(Theme.Mist.WithAlpha(0.6f)), width - 32))
        {
            Surface = Theme.Well with { Edge = Theme.SeaGlass, EdgeWidth = 2.5f },
        }.Sized(width, Theme.ButtonHeight);

    /// <summary>A scrolling column; add the rows to its content. It is a little wider than they are, for their shadows.</summary>
    public static ScrollView ScrollList(float height, float rowWidth = Theme.PageWidth, int columns = 1) =>
        new ScrollView(new Stack(columns, Theme.Gap) { Padding = new Vector2(0, Theme.Gap) }) { Thumb = ScrollThumb() }
            .Sized(rowWidth + (2 * Theme.WideGap), height);

    public static RecyclingList RecyclingList(float width, float height, float spacing) =>
        new RecyclingList { Spacing = spacing, Thumb = ScrollThumb() }.Sized(width, height);

    private static Panel ScrollThumb() => Panel(Surface.Flat(Theme.Gold.WithAlpha(0.6f), 4), 8, 8);

    private static Button Captioned(Button button, string term, Color color, float width, float height)
    {
        button.Label = button.Add(Text(term, Theme.MediumBold.In(color), width - 32).At(0, 3));
        return button.Sized(width, height);
    }
}
