namespace LumoReversi.UI;

/// <summary>The colours, sizes and surfaces of every screen: lantern light on a night sea.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float WideGap = 24;
    public const float PageWidth = 656;
    public const float DialogWidth = 560;
    public const float ButtonHeight = 96;

    /// <summary>The middle of a page's heading and back button.</summary>
    public const float HeaderY = 568;

    /// <summary>How far to the side of the heading the buttons in a page's upper corners lie.</summary>
    public const float CornerX = 284;

    /// <summary>The highest point of a page's body.</summary>
    public const float BodyTop = 504;

    /// <summary>Nothing but the ad banner lies below this line.</summary>
    public const float BodyBottom = -560;

    public static readonly Color Night = Color.Hex(0x14122B);
    public static readonly Color Indigo = Color.Hex(0x262457);
    public static readonly Color Plum = Color.Hex(0x5B3A73);
    public static readonly Color Gold = Color.Hex(0xFFC857);
    public static readonly Color Ember = Color.Hex(0xFF7A59);
    public static readonly Color SeaGlass = Color.Hex(0x4FD1C5);
    public static readonly Color Paper = Color.Hex(0xFFF6E5);
    public static readonly Color Mist = Color.Hex(0xCFC6EE);

    /// <summary>Text and glyphs on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x4A2412);

    public static readonly TextStyle Large = new(44, Gold) { IsBold = true, Outline = Night, OutlineWidth = 4 };
    public static readonly TextStyle Medium = new(32, Paper);
    public static readonly TextStyle MediumBold = Medium.Bold();
    public static readonly TextStyle Small = new(24, Mist);

    /// <summary>Dialogs and the large panels of a page.</summary>
    public static readonly Surface Panel = new(Indigo.Mix(Plum, 0.5f), Indigo.Mix(Night, 0.45f), 32)
    {
        Edge = Gold,
        EdgeWidth = 2.5f,
        Shadow = Color.Black.WithAlpha(0.55f),
        ShadowBlur = 20,
        ShadowDrop = 8,
    };

    /// <summary>A lighter panel: one entry of a list.</summary>
    public static readonly Surface Card = new(Indigo.Mix(Plum, 0.65f), Indigo, 24)
    {
        Edge = Gold.WithAlpha(0.6f),
        EdgeWidth = 2,
        Shadow = Color.Black.WithAlpha(0.45f),
        ShadowBlur = 8,
        ShadowDrop = 4,
    };

    /// <summary>A dark hollow in a panel, or a plate that makes text readable on a backdrop.</summary>
    public static readonly Surface Well = new(Night.WithAlpha(0.8f), Night.WithAlpha(0.6f), 24)
    {
        Edge = Mist.WithAlpha(0.22f),
        EdgeWidth = 1.5f,
    };

    public static readonly Surface Dimmer = Surface.Flat(Night.WithAlpha(0.72f));

    // Its caption is dark on gold, and would vanish on the grey of a disabled button.
    public static readonly ButtonLook PrimaryLook =
        Raised(Color.Hex(0xFFE08A), Color.Hex(0xFFA53D), Paper, gloss: 0.4f) with { Caption = Ink, DisabledCaption = Paper };

    public static readonly ButtonLook SecondaryLook =
        Raised(Color.Hex(0x7560B8), Color.Hex(0x453A8C), Mist.WithAlpha(0.8f), gloss: 0.16f);
    public static readonly ButtonLook DangerLook = Raised(Ember, Color.Hex(0xC9405A), Paper.WithAlpha(0.7f), gloss: 0.25f);
    public static readonly ButtonLook CardLook = States(Card with { Gloss = 0.07f });

    /// <summary>The same text made readable straight on a backdrop.</summary>
    public static TextStyle Outlined(this TextStyle style) => style with { Outline = Night, OutlineWidth = 3, IsBold = true };

    public static TextStyle Bold(this TextStyle style) => style with { IsBold = true };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static Surface GaugeFill(Color color) => new(color.Mix(Color.White, 0.35f), color.Mix(Night, 0.15f), 24);

    private static ButtonLook Raised(Color top, Color bottom, Color edge, float gloss) =>
        States(Card with { Top = top, Bottom = bottom, Radius = 28, Edge = edge, Gloss = gloss, Lip = 6 });

    // The kit's one disabled look, whatever the button: flat slate without the gold edge, sunk to the panel (the
    // renderer greys and dims all that lies on it as well).
    private static ButtonLook States(Surface normal) => new(
        normal,
        normal with
        {
            Top = normal.Top.Mix(Paper, 0.16f),
            Bottom = normal.Bottom.Mix(Paper, 0.12f),
            Edge = normal.Edge.WithAlpha(1),
        },
        normal with { Top = normal.Bottom, Bottom = normal.Top.Mix(normal.Bottom, 0.5f), Gloss = 0 },
        normal with
        {
            Top = Color.Hex(0x6E6B80),
            Bottom = Color.Hex(0x55526A),
            Edge = Night.WithAlpha(0.5f),
            EdgeWidth = 1.5f,
            Gloss = 0,
            Lip = 0,
            Shadow = Color.Black.WithAlpha(0.2f),
        });
}
