/*
 * Paints the particle shapes once into a strip of square cells, then draws particles as textured
 * quads that each pick one cell. PaintShapes and Emit must agree on the layout: the number of a
 * ParticleShape is the index of its cell. Draw only queues quads in the rlgl batch, so its caller
 * has to flush them while the view's matrix is still set.
 */
namespace LumoReversi.Desktop.Rendering.World;

/// <summary>Draws all particles of a view in one batch, from one texture that holds their shapes side by side.</summary>
internal sealed class ParticleRenderer : IDisposable
{
    private const int CellPixels = 128;
    private const int Cells = 4;

    private readonly Texture2D _shapes = PaintShapes();

    public void Draw(List<Particle> particles, Camera camera, float alpha)
    {
        var facing = (camera.Right, camera.Up);
        Rlgl.SetTexture(_shapes.Id);
        Rlgl.Begin(DrawMode.Quads);

        // Those that cover go first, so that they dim nobody's light.
        foreach (var covers in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var (emitter, position, size, color) in particles)
            {
                if (emitter.Covers == covers)
                {
                    var (right, up) = emitter.LiesOnGround ? (Vector3.UnitX, Vector3.UnitZ) : facing;
                    // Glow 1 brings the vertex alpha to 0, so those that do not cover only add
                    // light.
                    UnlitMeshes.SetColor(color.WithAlpha(color.A * alpha), covers ? 0 : 1);
                    Emit(emitter.Shape, position, right * size, up * size);
                }
            }
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void Dispose() => Raylib.UnloadTexture(_shapes);

    private static void Emit(ParticleShape shape, Vector3 centre, Vector3 across, Vector3 along)
    {
        // The vertices are taken in stored order, without Faces, so they must run round the square
        // to form a proper quad.
        foreach (var (corner, _, point, _) in Mesh.Tile.Vertices)
        {
            // Shape 2 at X 0.5 gives (2 + 0.5) / 4 = 0.625, the middle of the third cell.
            var inCell = point with { X = ((int)shape + point.X) / Cells };
            UnlitMeshes.Emit(centre + (across * corner.X) + (along * corner.Z), inCell);
        }
    }

    private static unsafe Texture2D PaintShapes()
    {
        var image = Raylib.GenImageColor(CellPixels * Cells, CellPixels, default);
        var pixels = new Span<Raylib_cs.Color>(image.Data, image.Width * image.Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var (row, column) = Math.DivRem(i, image.Width);
            // The added half samples pixel centres: column 300 is pixel 44 of cell 2, so X is 44.5
            // * 2 / 128 - 1, about -0.30.
            var point = ((new Vector2(column % CellPixels, row) + new Vector2(0.5f)) * 2 / CellPixels) - Vector2.One;
            // The clamp matters: the centre of a spark comes to nearly 2, which would not fit the
            // byte.
            var light = (byte)(255 * Math.Clamp(Brightness((ParticleShape)(column / CellPixels), point), 0, 1));
            pixels[i] = new Raylib_cs.Color(light, light, light, light);
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        // Set after the mipmaps, because raylib picks the filter's mipmapped form only for a
        // texture that already has them.
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    // The point runs from -1 to 1 across the shape.
    private static float Brightness(ParticleShape shape, Vector2 point)
    {
        var radius = point.Length();
        var inside = MathF.Max(0, 1 - (radius * radius));
        var offAxis = MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y));
        // Glow and Spark are multiplied by inside, which is 0 from radius 1 outwards, and Ring has
        // faded to almost nothing there, so the shapes do not spill into neighbouring cells.
        return shape switch
        {
            ParticleShape.Glow => inside * inside,
            ParticleShape.Ring => Bell(radius - 0.8f, 0.045f) + (0.4f * Bell(radius - 0.76f, 0.16f) * MathF.Min(1, inside * 4)),
            ParticleShape.Spark => (Bell(radius, 0.3f) + (Bell(offAxis, 0.09f) * inside)) * inside,
            _ => 0,
        };
    }

    private static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));
}
