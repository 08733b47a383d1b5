namespace LumoReversi.Engine.World;

/// <summary>A line of text that stands in its own x-y plane.</summary>
public class WorldText(TextStyle style) : WorldObject
{
    /// <summary>The sizes of a style count in hundredths of a world unit.</summary>
    public const float StyleUnit = 0.01f;

    public string Value { get; set; } = "";

    public TextStyle Style => style;

    public float Alpha { get; set; } = 1;

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Value);
        look.Add(Style);
        look.Add(Alpha);
    }
}
