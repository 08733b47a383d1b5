namespace LumoReversi.Engine.World;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">Where it lies.</param>
/// <param name="Normal">Which way the surface faces there.</param>
/// <param name="TexturePoint">Its place on the texture, in shares from the top left.</param>
/// <param name="Bend">The radius of the surface's tightest curve there, from which a smooth outline is drawn.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 TexturePoint, float Bend = 10);

/// <summary>A convex shape of four-cornered faces, each listed anticlockwise as seen from outside.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] faces)
{
    private const int DiscSegments = 32;
    private const int DiscEdgeSteps = 3;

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

    /// <summary>A domed disc with a round edge. The left half of its texture is the top, the right the underside.</summary>
    public static Mesh Disc(float radius, float thickness)
    {
        var profile = DiscProfile(radius, thickness / 2);
        var vertices = new List<Vertex>();
        var faces = new List<ushort>();
        foreach (var (turn, textureX) in new[] { (Quaternion.Identity, 0.25f), (WorldObject.Euler(180, 0, 0), 0.75f) })
        {
            for (var ring = 0; ring < profile.Count; ring++)
            {
                var (point, normal, texturePoint, bend) = profile[ring];
                var first = vertices.Count;
                for (var i = 0; i < DiscSegments; i++)
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * i / DiscSegments);
                    vertices.Add(new Vertex(
                        Vector3.Transform(new Vector3(point.X * cos, point.Y, point.X * sin), turn),
                        Vector3.Transform(new Vector3(normal.X * cos, normal.Y, normal.X * sin), turn),
                        new Vector2(textureX + (texturePoint.X * cos * 0.24f), 0.5f - (texturePoint.X * sin * 0.48f)),
                        bend));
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

    // From the middle of a face to the equator: x points outwards, on the texture as the share of the way gone.
    private static List<Vertex> DiscProfile(float radius, float height)
    {
        const float DomeSlope = 0.26f;
        var edge = height * 0.8f;
        var face = radius - edge;
        var length = face + (edge * ((MathF.PI / 2) - DomeSlope));
        List<Vertex> profile = [new(Vector3.UnitY * height, Vector3.UnitY, Vector2.Zero)];
        for (var step = 0; step <= DiscEdgeSteps; step++)
        {
            var angle = float.Lerp(DomeSlope, MathF.PI / 2, step / (float)DiscEdgeSteps);
            var normal = new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
            var share = (face + (edge * (angle - DomeSlope))) / length;
            profile.Add(new Vertex((Vector3.UnitX * face) + (normal * edge), normal, Vector2.UnitX * share, edge));
        }

        return profile;
    }
}
