/*
 * Turns a picture request into a raster no larger than its box. Paint takes the picture from a
 * file, through the shared library, or from the sprite's encoded bytes, and derives one scale from
 * box and crop. It draws the picture with the middle of its crop on the raster's centre, then Trim
 * erases what the fade and the corners take away. The caller gets null when there is no picture or
 * too little to see, and otherwise owns the raster.
 */
using System.Drawing;
using SkiaSharp;

namespace LumoReversi.Desktop.Painting;

/// <summary>A picture in a box; the box and the corner radius are in pixels.</summary>
internal readonly record struct PictureRequest(
    Sprite Sprite, Vector2 Box, bool Covers, RectangleF Crop, float CornerRadius, float BottomFade)
{
    public static PictureRequest Whole(Sprite sprite, Vector2 box) => new(sprite, box, false, new RectangleF(0, 0, 1, 1), 0, 0);

    public static PictureRequest For(Image image, Sprite sprite, float density) =>
        new(sprite, image.Size * density, image.Covers, image.Crop, image.CornerRadius * density, image.BottomFade);
}

/// <summary>Rasterises pictures at the size they are shown.</summary>
internal sealed class PicturePainter(PictureLibrary library)
{
    /// <summary>At most the box; a picture of another shape leaves some of it empty.</summary>
    public static float Pixels(PictureRequest request) => request.Box.X * request.Box.Y;

    public Raster? Paint(PictureRequest request)
    {
        // A picture decoded from bytes belongs to this call and is disposed at its end; one from
        // the library is shared and must stay alive.
        using var downloaded = request.Sprite.Encoded is { } bytes ? PictureLibrary.Decode(bytes) : null;
        if ((request.Sprite.FilePath is { } file ? library.Get(file) : downloaded) is not { } picture)
        {
            return null;
        }

        var whole = new Vector2(picture.CullRect.Width, picture.CullRect.Height);
        var part = whole * request.Crop.Size.ToVector2();
        var ratios = request.Box / part;
        // For a box of 200 by 100 and a part of 100 by 100 the ratios are 2 and 1. Covering takes
        // 2 and loses what sticks out; fitting takes 1 and gives a raster of 100 by 100.
        var scale = request.Covers ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y);
        var area = Raster.Centered(Vector2.Round(Vector2.Min(request.Box, part * scale)));
        if (Raster.Covering(area) is not { } raster)
        {
            return null;
        }

        var centre = (whole * request.Crop.Location.ToVector2()) + (part / 2);
        raster.Canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, -centre.X * scale, -centre.Y * scale));
        Trim(raster.Canvas, area, request);
        return raster;
    }

    private static void Trim(SKCanvas canvas, SKRect area, PictureRequest request)
    {
        if (request.BottomFade > 0)
        {
            var fadeTop = area.Bottom - (area.Height * request.BottomFade);
            using var fade = Raster.VerticalGradient(fadeTop, area.Bottom, Color.Clear, Color.Black);
            // DstOut keeps each pixel by one minus the gradient's alpha, so the clear end changes
            // nothing and the black end erases.
            using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstOut };
            canvas.DrawRect(area, eraser);
        }

        if (request.CornerRadius > 0)
        {
            using var kept = new SKRoundRect(area, request.CornerRadius);
            // Only the corners lie outside the rounded shape, so the clear wipes nothing else. The
            // clip stays on the canvas, so this step comes last.
            canvas.ClipRoundRect(kept, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }
    }
}
