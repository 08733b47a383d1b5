namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>Text that wraps inside its rectangle and shrinks until it fits.</summary>
public class Text(TextStyle style) : Graphic
{
    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = style;

    /// <summary>Changes the letters' colour and, unlike a tint, leaves their outline as it is.</summary>
    public void SetColor(Color color) => Style = Style with { Color = color };

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Value);
        look.Add(Style);
    }
}
