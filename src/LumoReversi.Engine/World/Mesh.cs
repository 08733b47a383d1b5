namespace LumoReversi.Engine.World;

/// <summary>A corner of a mesh; its place on the texture is in shares from the top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TexturePoint);

/// <summary>A convex shape of four-cornered faces, each listed anticlockwise as seen from outside.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] faces)
{
    private const int DiscSegments = 32;
    private const int DiscEdgeSteps = 4;

    /// <summary>A level unit square that faces up, with the top of its texture away from the viewer.</summary>
    public static Mesh Tile { get; } = new(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(corner => new Vertex(new Vector3(corner.X - 0.5f, 0, 0.5f - corner.Y), Vector3.UnitY, corner))],
        [0, 1, 2, 3]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Four indices into <see cref="Vertices"/> for each face.</summary>
    public ReadOnlySpan<ushort> Faces => faces;

    /// <summary>How many units of its surface the width of its texture covers.</summary>
    public float TextureSpan { get; init; } = 1;

    /// <summary>A slightly domed disc with a round edge. The left half of its texture is the top, the right the underside.</summary>
    public static Mesh Disc(float radius, float thickness)
    {
        var profile = DiscProfile(radius, thickness / 2);
        var vertices = new List<Vertex>();
        var faces = new List<ushort>();
        foreach (var (turn, textureX) in new[] { (Quaternion.Identity, 0.25f), (WorldObject.Euler(180, 0, 0), 0.75f) })
        {
            for (var ring = 0; ring < profile.Count; ring++)
            {
                var (point, normal, share) = profile[ring];
                var first = vertices.Count;
                for (var i = 0; i < DiscSegments; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / DiscSegments);
                    vertices.Add(new Vertex(
                        Vector3.Transform(new Vector3(point.X * cos, point.Y, point.X * sin), turn),
                        Vector3.Transform(new Vector3(normal.X * cos, normal.Y, normal.X * sin), turn),
                        new Vector2(textureX + (share * cos * 0.24f), 0.5f - (share * sin * 0.48f))));
                    if (ring > 0)
                    {
                        var (here, next) = (first + i, first + ((i + 1) % DiscSegments));
                        faces.AddRange((ushort)(here - DiscSegments), (ushort)here, (ushort)next, (ushort)(next - DiscSegments));
                    }
                }
            }
        }

        return new Mesh([.. vertices], [.. faces]) { TextureSpan = 4 * (radius + thickness) };
    }

    // From the middle of a face to the equator: the point, its normal, and the share of the way gone.
    private static List<(Vector2 Point, Vector2 Normal, float Share)> DiscProfile(float radius, float height)
    {
        const float DomeSlope = 0.26f;
        var edge = height * 0.7f;
        var face = radius - edge;
        var length = face + (edge * ((MathF.PI / 2) - DomeSlope));
        List<(Vector2, Vector2, float)> profile = [(new Vector2(0, height), Vector2.UnitY, 0)];
        for (var step = 0; step <= DiscEdgeSteps; step++)
        {
            var angle = float.Lerp(DomeSlope, MathF.PI / 2, step / (float)DiscEdgeSteps);
            var normal = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
            profile.Add((new Vector2(face, 0) + (normal * edge), normal, (face + (edge * (angle - DomeSlope))) / length));
        }

        return profile;
    }
}
