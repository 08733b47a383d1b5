using LumoReversi.UI.Motion;
using RectangleF = System.Drawing.RectangleF;

namespace LumoReversi.UI;

/// <summary>
/// The themed widgets that all views are built from. Texts are given as terms; an empty term is a text set later.
/// </summary>
public static partial class Kit
{
    private const float LineHeight = 1.4f;

    private static readonly RectangleF Face = new(0.17f, 0.08f, 0.66f, 0.66f);

    public static Text Text(string term, TextStyle style, float width, int lines = 1) =>
        new Text(style) { Value = Translations.Get(term) }.Sized(width, TextHeight(style, lines));

    /// <summary>The height of a box that holds that many lines of the style.</summary>
    public static float TextHeight(TextStyle style, int lines) => style.Size * LineHeight * lines;

    public static Text Heading(string term = "", float width = Theme.DialogWidth) => Text(term, Theme.Large, width);

    public static Text Paragraph(string term = "", int lines = 3) => Text(term, Theme.Medium, Theme.DialogWidth, lines);

    /// <summary>A line of help on a plate as wide as a page.</summary>
    public static Widget Hint(string term, int lines = 1) =>
        Column(Text(term, Theme.Small.In(Theme.Paper), Theme.PageWidth - (2 * Theme.WideGap), lines)).On(Theme.Well);

    /// <summary>A place for a picture that is set later.</summary>
    public static Image Picture(float width, float height) => new Image().Sized(width, height);

    public static Image Picture(string path, float width, float height) =>
        new Image { Sprite = Sprite(path) }.Sized(width, height);

    public static Image Icon(string name, float size = 64) => new Image { Sprite = IconSprite(name) }.Sized(size, size);

    /// <summary>For an icon that changes while it is shown.</summary>
    public static Sprite? IconSprite(string name) => Sprite($"Textures/Icons/{name}");

    /// <summary>The small full-length figure of one of the two rivals.</summary>
    public static Image Figure(string rival, float size) => Picture($"Textures/lumosd_atlas/{rival}", size, size);

    public static Image Divider() => Picture("Textures/Effects/divider", 400, 20);

    /// <summary>A white picture that shines in a colour.</summary>
    public static Image Light(string path, Color color, float size) =>
        new Image { Sprite = Sprite(path), Tint = color, IsAdditive = true, IgnoresLayout = true }.Sized(size, size);

    public static Image Glow(Color color, float size) => Light("Textures/Effects/glow", color, size);

    /// <summary>Slowly turning rays, to put behind a prize or a hero.</summary>
    public static Widget Rays(Color color, float size) =>
        new RotationAnimation2D { IgnoresLayout = true }.With(Light("Textures/Effects/rays", color, size));

    /// <summary>A half-length portrait whose cut lower edge melts into what lies behind.</summary>
    public static Image Portrait(float size) => new Image { BottomFade = 0.14f }.Sized(size, size);

    public static Image Portrait(string character, float size)
    {
        var portrait = Portrait(size);
        portrait.Sprite = Sprite($"Textures/Characters/{character}");
        return portrait;
    }

    /// <summary>The face of a portrait; <see cref="Medallion"/> frames it.</summary>
    public static Image Avatar(float size) => new Image { Crop = Face, CornerRadius = size / 2 }.Sized(size, size);

    /// <summary>A round, gold-rimmed plate behind an avatar or an item.</summary>
    public static Panel Medallion(Widget content, float margin = 5) =>
        new Panel
        {
            Surface = new(Theme.Plum.Mix(Theme.Ember, 0.25f), Theme.Indigo, Canvas.Width) { Edge = Theme.Gold, EdgeWidth = 3 },
        }.Sized(content.Size.X + (2 * margin), content.Size.Y + (2 * margin))
            .With(content);

    public static Panel Panel(Surface surface, float width, float height) => new Panel { Surface = surface }.Sized(width, height);

    public static Stack Column(params ReadOnlySpan<SceneObject> children) => Stack.Column(Theme.Gap, children);

    public static Stack Row(params ReadOnlySpan<SceneObject> children) => Stack.Row(Theme.Gap, children);

    /// <summary>Puts a surface behind a column or row.</summary>
    public static Stack On(this Stack stack, Surface surface, float paddingX = Theme.WideGap, float paddingY = Theme.Gap)
    {
        (stack.Surface, stack.Padding) = (surface, new Vector2(paddingX, paddingY));
        return stack;
    }

    /// <summary>A caption on the left and its value on the right, in a well.</summary>
    public static Panel Entry(Widget caption, Widget value, float width = Theme.DialogWidth) =>
        Panel(Theme.Well, width, 72).With(
            caption.At(((caption.Size.X - width) / 2) + Theme.WideGap, 0),
            value.At(((width - value.Size.X) / 2) - Theme.WideGap, 0));

    /// <summary>A paper bubble around what a character says; its tail points from its centre towards the speaker.</summary>
    public static Panel SpeechBubble(Text speech, Vector2 towardsSpeaker)
    {
        var size = speech.Size + new Vector2(40, 32);
        var tail = Panel(Surface.Flat(Theme.Paper, 4), 32, 32);
        (tail.Position, tail.Rotation) = (towardsSpeaker * ((size / 2) - new Vector2(2)), 45);
        return Panel(Surface.Flat(Theme.Paper, 28), size.X, size.Y).With(tail, speech);
    }

    /// <summary>The bar of a gauge; set its fill amount, and put it in a <see cref="GaugeTrack"/>.</summary>
    public static Panel GaugeBar(Color color, float width, float height = 16) => Panel(Theme.GaugeFill(color), width, height);

    public static Panel GaugeTrack(Widget bar) => Panel(Theme.Well, bar.Size.X + 8, bar.Size.Y + 8).With(bar);

    private static Sprite? Sprite(string path)
    {
        var sprite = Assets.LoadSprite(path);
        if (sprite is null)
        {
            Log.Error($"Picture not found: {path}");
        }

        return sprite;
    }
}
