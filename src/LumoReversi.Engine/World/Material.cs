namespace LumoReversi.Engine.World;

/// <summary>The look of a mesh: a picture, multiplied by a colour.</summary>
public sealed record Material(Sprite? Texture)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>From 0, which covers what lies behind, to 1, which only adds its light.</summary>
    public float Glow { get; init; }

    /// <summary>How strongly a lit surface mirrors the lamp. Without a value the surface is unlit: it shows as painted.</summary>
    public float? Gloss { get; init; }
}
