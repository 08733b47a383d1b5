/*
 * Draws a surface's layers from back to front into one raster, each covering part of the one
 * before. Paint rounds the body to whole pixels, adds a margin for the shadow and scales the
 * canvas, so that all later measures are in canvas units around the centre. Shadow and lip follow
 * the body, while gloss and edge follow the face, which is shorter by the lip. Pixels estimates
 * the raster's area from the same margin, without painting.
 */
using SkiaSharp;

namespace LumoReversi.Desktop.Painting;

/// <summary>A surface at a size in canvas units, painted with so many pixels to the unit.</summary>
internal readonly record struct SurfaceRequest(Surface Surface, Vector2 Size, float Density);

/// <summary>Paints panels and buttons: shadow, lip, face, gloss and edge, in this order.</summary>
internal static class SurfacePainter
{
    public static float Pixels(SurfaceRequest request)
    {
        // The margin counts on both sides: a size of 100 by 50 at density 2, with blur 8 and drop
        // 4, has 28 pixels a side and gives 256 by 156.
        var pixels = (request.Size * request.Density) + new Vector2(2 * ((request.Surface.ShadowBlur * 1.25f) + request.Surface.ShadowDrop) * request.Density);
        return pixels.X * pixels.Y;
    }

    public static Raster? Paint(SurfaceRequest request)
    {
        var (surface, size, density) = request;
        var pixels = Vector2.Round(size * density);
        var margin = MathF.Ceiling(((surface.ShadowBlur * 1.25f) + surface.ShadowDrop) * density);
        if (Raster.Covering(SKRect.Inflate(Raster.Centered(pixels), margin, margin)) is not { } raster)
        {
            return null;
        }

        var canvas = raster.Canvas;
        canvas.Scale(density);
        // Back from rounded pixels to units: 33.3 units at density 1.5 round to 50 pixels, so the
        // body is 33.33 units wide. With the whole margin, its edges fall between pixels and stay
        // sharp.
        var body = Raster.Centered(pixels / density);
        var face = body with { Bottom = body.Bottom - surface.Lip };
        // Half the face's shorter side is the most a corner can take; body and face share this
        // radius so that their corners match.
        var radius = MathF.Min(surface.Radius, MathF.Min(face.Width, face.Height) / 2);

        PaintShadow(canvas, surface, body, radius);
        if (surface.Lip > 0)
        {
            var lip = surface.Bottom.Mix(Color.Black, 0.42f);
            // Fills the whole body; the face then hides all but the strip at the bottom.
            Fill(canvas, body, radius, lip, lip);
        }

        Fill(canvas, face, radius, surface.Top, surface.Bottom);
        if (surface.Gloss > 0)
        {
            var sheen = SKRect.Inflate(face, -5, -5) with { Bottom = face.MidY };
            Fill(canvas, sheen, MathF.Max(0, radius - 5), Color.White.WithAlpha(surface.Gloss), Color.White.WithAlpha(0));
        }

        PaintEdge(canvas, surface, face, radius);
        return raster;
    }

    private static void Fill(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        using var gradient = Raster.VerticalGradient(area.Top, area.Bottom, top, bottom);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = gradient };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static void PaintShadow(SKCanvas canvas, Surface surface, SKRect body, float radius)
    {
        if (surface.ShadowBlur > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, surface.ShadowBlur / 2);
            using var paint = new SKPaint { IsAntialias = true, Color = Raster.ToSkia(surface.Shadow), MaskFilter = blur };
            // The rectangle is a struct, so this moves only the local copy.
            body.Offset(0, surface.ShadowDrop);
            canvas.DrawRoundRect(body, radius, radius, paint);
        }
    }

    private static void PaintEdge(SKCanvas canvas, Surface surface, SKRect face, float radius)
    {
        if (surface.EdgeWidth > 0)
        {
            // A stroke lies half on each side of its path, so half the width inwards keeps all of
            // it on the face.
            var inset = surface.EdgeWidth / 2;
            var (edge, width) = (surface.Edge, surface.EdgeWidth);
            using var light = Raster.VerticalGradient(face.Top, face.Bottom, edge, edge.WithAlpha(edge.A * 0.55f));
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Shader = light };
            canvas.DrawRoundRect(SKRect.Inflate(face, -inset, -inset), radius - inset, radius - inset, paint);
        }
    }
}
