namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>How text looks and where it sits in its rectangle.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsBold { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Starts at the top of the rectangle instead of its middle.</summary>
    public bool HangsFromTop { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }
}

/// <summary>Where lines of text sit from side to side.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
