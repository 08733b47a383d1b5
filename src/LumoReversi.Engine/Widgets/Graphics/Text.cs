namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>Text that wraps inside its rectangle and shrinks until it fits.</summary>
public class Text(TextStyle style) : Graphic
{
    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = style;
}
