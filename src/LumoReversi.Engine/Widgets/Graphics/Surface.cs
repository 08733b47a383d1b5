namespace LumoReversi.Engine.Widgets.Graphics;

/// <summary>How a panel is painted: a rounded gradient from top to bottom, with optional trimmings.</summary>
public sealed record Surface(Color Top, Color Bottom, float Radius = 0)
{
    public Color Edge { get; init; }

    public float EdgeWidth { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    /// <summary>How far the shadow falls downwards; at 0 it is a glow.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>Strength of the sheen on the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Height of the darker rim along the bottom that makes a button look raised.</summary>
    public float Lip { get; init; }

    /// <summary>One colour from corner to corner, and nothing else.</summary>
    public bool IsPlain => Top == Bottom && Radius + EdgeWidth + ShadowBlur + Gloss + Lip == 0;

    public static Surface Flat(Color color, float radius = 0) => new(color, color, radius);
}
