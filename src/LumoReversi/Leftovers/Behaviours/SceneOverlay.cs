namespace LumoReversi.Leftovers.Behaviours;

/// <summary>Collects the wire shapes that an editor would draw over a scene.</summary>
public sealed class SceneOverlay
{
    private readonly List<(WireShape Shape, Color Color, Matrix4x4 Transform)> _drawn = [];

    public Color Color { get; set; } = Color.White;

    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public IReadOnlyList<(WireShape Shape, Color Color, Matrix4x4 Transform)> Drawn => _drawn;

    public void Draw(WireShape shape) => _drawn.Add((shape, Color, Transform));
}

/// <summary>An outline in an overlay.</summary>
public abstract record WireShape;

/// <summary>The edges of a box.</summary>
public sealed record WireBox(Vector3 Center, Vector3 Size) : WireShape;

/// <summary>The edges of what a perspective camera sees.</summary>
public sealed record WireFrustum(Vector3 Apex, float FieldOfView, float Far, float Near, float Aspect) : WireShape;
