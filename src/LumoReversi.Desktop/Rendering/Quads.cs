/*
 * Turns a placed widget into one textured quad. Draw and DrawPlain each build a matrix from a
 * space with its origin at the top left and y downwards to window pixels, and Emit sends the
 * corners through it. The caller must already have premultiplied blending switched on.
 */
namespace LumoReversi.Desktop.Rendering;

/// <summary>Sends a graphic's rectangle to the GPU, with premultiplied colours.</summary>
internal static class Quads
{
    public static void Draw(in Placed placed, PaintedTexture? painted, float density)
    {
        if (painted is not { Texture: var texture, Offset: var offset })
        {
            return;
        }

        var graphic = (Graphic)placed.Widget;
        // Texels become widget units around the centre, with y flipped. At density 2, an offset of
        // -100 and a width of 200 texels span -50 to 50 units.
        var toWindow = Matrix3x2.CreateTranslation(offset) * Matrix3x2.CreateScale(1 / density, -1 / density) * placed.ToWindow;
        if (MathF.Abs(toWindow.M11 - 1) < 0.001f && graphic is Text or Panel)
        {
            // Texels that meet pixels one to one stay sharp.
            toWindow.Translation = Vector2.Round(toWindow.Translation);
        }

        Emit(texture.Id, toWindow, new Vector2(texture.Width, texture.Height), graphic, Color.White, placed.Alpha);
    }

    public static void DrawPlain(in Placed placed, Color color)
    {
        var graphic = (Graphic)placed.Widget;
        var toWindow = Matrix3x2.CreateTranslation(-graphic.Size / 2) * Matrix3x2.CreateScale(1, -1) * placed.ToWindow;
        Emit(Rlgl.GetTextureIdDefault(), toWindow, graphic.Size, graphic, color, placed.Alpha);
    }

    private static void Emit(uint textureId, Matrix3x2 toWindow, Vector2 size, Graphic graphic, Color color, float alpha)
    {
        var (tint, fill) = (graphic.Tint, graphic.FillAmount);
        alpha = Math.Clamp(alpha * tint.A * color.A, 0, 1);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);

        // With premultiplied blending, a colour without opacity is pure added light.
        var opacity = graphic.IsAdditive ? 0 : alpha;
        // Colour is scaled by alpha even for additive graphics, so they still fade.
        Rlgl.Color4f(tint.R * color.R * alpha, tint.G * color.G * alpha, tint.B * color.B * alpha, opacity);
        // Fill cuts position and texture alike: 0.25 shows the left quarter unstretched. The
        // corners run counterclockwise on screen, as face culling expects.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(fill, 1), new(fill, 0)])
        {
            var vertex = Vector2.Transform(corner * size, toWindow);
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex2f(vertex.X, vertex.Y);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
