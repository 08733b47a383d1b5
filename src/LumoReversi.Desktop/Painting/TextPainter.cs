using SkiaSharp;

namespace LumoReversi.Desktop.Painting;

/// <summary>A text in a box of canvas units, painted with so many pixels to the unit.</summary>
internal readonly record struct TextRequest(string Value, TextStyle Style, Vector2 Box, float Density);

/// <summary>Paints text, with its outline, into a raster no larger than the lines themselves.</summary>
internal sealed class TextPainter(Fonts fonts)
{
    // Where the baseline lies in a line, so that capitals and kana both look centred.
    private const float Ascent = 0.87f;

    /// <summary>No more than the box, and no more than a square of the font's size for every character.</summary>
    public static float Pixels(TextRequest request)
    {
        var (value, style, box, density) = request;
        var square = style.Size * density;
        return MathF.Min(box.X * box.Y * density * density, value.Length * square * square);
    }

    public Raster? Paint(TextRequest request)
    {
        var (value, style, box, density) = request;
        var glyphs = value.EnumerateRunes().Select(character => fonts.Get(character, style.IsBold));
        var layout = TextLayout.Fit([.. glyphs], style, box);
        var lines = layout.Area(style, box);
        var top = lines.Top;
        var margin = (style.OutlineWidth + (layout.FontSize * 0.2f)) * density;
        var area = SKRect.Create(lines.Left * density, top * density, lines.Width * density, lines.Height * density);
        if (Raster.Covering(SKRect.Inflate(area, margin, margin)) is not { } raster)
        {
            return null;
        }

        raster.Canvas.Scale(density);
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = style.OutlineWidth * 2 };
        if (style.OutlineWidth > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, Raster.ToSkia(style.Outline));
            PaintLines(raster.Canvas, layout, request, top, paint);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, Raster.ToSkia(style.Color));
        PaintLines(raster.Canvas, layout, request, top, paint);
        return raster;
    }

    private static void PaintLines(SKCanvas canvas, TextLayout layout, TextRequest request, float top, SKPaint paint)
    {
        using var font = new SKFont { Size = layout.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        var baseline = top + (layout.FontSize * Ascent);
        foreach (var line in layout.Lines)
        {
            var x = TextLayout.LeftOf(layout.WidthOf(line), request.Style, request.Box);
            foreach (var glyph in line)
            {
                font.Typeface = glyph.Typeface;
                canvas.DrawText(glyph.Character.ToString(), x, baseline, SKTextAlign.Left, font, paint);
                x += glyph.Advance * layout.FontSize;
            }

            baseline += layout.FontSize * TextLayout.LineSpacing;
        }
    }
}
