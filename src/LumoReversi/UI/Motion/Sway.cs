namespace LumoReversi.UI.Motion;

/// <summary>Keeps one widget gently floating or breathing, so that a screen at rest is still alive.</summary>
public sealed class Sway : Widget
{
    private readonly Widget _content;

    public Sway(Widget content) => _content = Add(content);

    /// <summary>How far it rises and sinks.</summary>
    public float Height { get; init; } = 6;

    /// <summary>How much it swells and shrinks, as a share of its size.</summary>
    public float Swell { get; init; }

    public float Seconds { get; init; } = 3.2f;

    protected override void Update()
    {
        var wave = Clock.Wave(Seconds);
        _content.Position = new Vector2(0, Height * wave);
        _content.Scale = 1 + (Swell * wave);
    }
}
