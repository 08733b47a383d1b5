using SkiaSharp;

namespace LumoReversi.Desktop.Painting;

/// <summary>Premultiplied pixels for one widget. Its canvas has the widget's centre at the origin, y down, in pixels.</summary>
internal sealed class Raster : IDisposable
{
    private Raster(SKRect area)
    {
        Offset = new Vector2(area.Left, area.Top);
        var (width, height) = ((int)MathF.Ceiling(area.Width), (int)MathF.Ceiling(area.Height));
        Bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(Bitmap);
        Canvas.Clear();
        Canvas.Translate(-area.Left, -area.Top);
    }

    public SKBitmap Bitmap { get; }

    public SKCanvas Canvas { get; }

    public Vector2 Offset { get; }

    /// <summary>None for an area too small to see.</summary>
    public static Raster? Covering(SKRect area) => area.Width < 0.5f || area.Height < 0.5f ? null : new Raster(area);

    public static SKRect Centered(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKShader VerticalGradient(float top, float bottom, Color from, Color to) => SKShader.CreateLinearGradient(
        new SKPoint(0, top), new SKPoint(0, bottom), [ToSkia(from), ToSkia(to)], SKShaderTileMode.Clamp);

    /// <summary>The same pixels as Raylib sees them; valid until this raster is disposed.</summary>
    public unsafe Raylib_cs.Image AsImage() => new()
    {
        Data = (void*)Bitmap.GetPixels(),
        Width = Bitmap.Width,
        Height = Bitmap.Height,
        Format = PixelFormat.UncompressedR8G8B8A8,
        Mipmaps = 1,
    };

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
