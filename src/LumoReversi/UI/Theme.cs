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

    // The felt and the walnut frame of the little boards in diagrams.
    public static readonly Color Felt = Color.Hex(0x1F8079);
    public static readonly Color FeltShade = Color.Hex(0x186B68);
    public static readonly Color Walnut = Color.Hex(0x5A3626);
    public static readonly Color WalnutShade = Color.Hex(0x38201A);

    // The shop's counter: a lit oak top over a dark mulberry front.
    public static readonly Color Oak = Color.Hex(0xD9985A);
    public static readonly Color OakShade = Color.Hex(0x8A4F2E);
    public static readonly Color Mulberry = Color.Hex(0x4A2832);
    public static readonly Color MulberryShade = Color.Hex(0x1C1226);

    // The numbers that rise from a portrait, each a face, an outline and a flash: damage, recovered HP and SP.
    public static readonly Color DamageFace = Color.Hex(0xFFE9A8);
    public static readonly Color DamageEdge = Color.Hex(0xA3201C);
    public static readonly Color HealFace = Color.Hex(0xD9FFC9);
    public static readonly Color HealEdge = Color.Hex(0x16693B);
    public static readonly Color HealFlash = Color.Hex(0x5BE37D);
    public static readonly Color SpFace = Color.Hex(0xD6F6FF);
    public static readonly Color SpEdge = Color.Hex(0x1D4C9E);
    public static readonly Color SpFlash = Color.Hex(0x4FB6FF);

    /// <summary>The hearts of the three kinds of life that are not the story's.</summary>
    public static readonly Color FestivalHeart = new(1, 0, 0);
    public static readonly Color RaidHeart = new(0, 1, 1);
    public static readonly Color RaidEventHeart = new(0, 1, 0);

    /// <summary>The life gauge's colour while empty; it deepens to orange as it fills.</summary>
    public static readonly Color GaugeSand = new(237 / 255f, 202 / 255f, 103 / 255f);

    // The lights of the 3D board: a warm lantern, a grey evening and a sea-glass rim.
    public static readonly Color LanternLight = Color.Hex(0xFFE6B8);
    public static readonly Color EveningLight = Color.Hex(0x9096A4);

    // The fire of a bullet: its core, its sparks and its trail.
    public static readonly Color BulletCore = Color.Hex(0x2F7BFF);
    public static readonly Color BulletSpark = Color.Hex(0xA8E4FF);
    public static readonly Color BulletTrail = Color.Hex(0x4FB4FF);

    // The effects of the skills' stones, in the order of their numbers on the skill boards.
    public static readonly Color BlueBuff = Color.Hex(0x3D8BFF);
    public static readonly Color GreenBuff = Color.Hex(0x5CF03C);
    public static readonly Color PurpleBuff = Color.Hex(0xA855FF);
    public static readonly Color RedBuff = Color.Hex(0xFF3038);
    public static readonly Color YellowBuff = Color.Hex(0xFFDD1F);
    public static readonly Color PinkBuff = Color.Hex(0xFF66B8);
    public static readonly Color OrangeBuff = Color.Hex(0xFF8420);
    public static readonly Color WhiteBuff = Color.Hex(0xEEF4FF);
    public static readonly Color BlackBuffPool = Color.Hex(0x07041A);
    public static readonly Color BlackBuffRing = Color.Hex(0x6B55D9);
    public static readonly Color CreamBuff = Color.Hex(0xFFD9A0);
    public static readonly Color BlueFire = Color.Hex(0x3D9BFF);

    // The colours of Lumo's businesses in the in-house adverts.
    public static readonly Color FerryTeal = Color.Hex(0x2A8C9C);
    public static readonly Color ClockGreen = Color.Hex(0x3B9670);
    public static readonly Color FortuneViolet = Color.Hex(0x8449B8);
    public static readonly Color PostBlue = Color.Hex(0x3F5BBF);
    public static readonly Color GlassRust = Color.Hex(0xC2542F);
    public static readonly Color ConcertRose = Color.Hex(0xB04A8C);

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
