/*
 * Decodes all pictures first, because the canvas size depends on the tallest thumbnail and on the
 * number of rows, then draws title and cells on one surface and encodes it as a PNG. GalleryTour
 * calls Write after the files of a feature are on disk.
 */
using SkiaSharp;

namespace LumoReversi.Screenshots;

/// <summary>Lays pictures out in a grid, each with its caption below, under a title.</summary>
internal static class ContactSheet
{
    private const int Columns = 5;
    private const int ThumbWidth = 270;
    private const int Gap = 16;
    private const int CaptionHeight = 28;
    private const int TitleHeight = 56;

    public static void Write(string title, IReadOnlyList<(string Caption, string File)> shots, string path)
    {
        var pictures = shots.Select(shot => (shot.Caption, Picture: SKBitmap.Decode(shot.File))).ToList();
        // The tallest scaled picture sets the height of every row, so captions line up. A 540 by
        // 960 picture gives 960 * 270 / 540 = 480. Max throws on an empty list, so pass at least
        // one shot.
        var thumbHeight = pictures.Max(shot => shot.Picture.Height * ThumbWidth / shot.Picture.Width);
        var (cellWidth, cellHeight) = (ThumbWidth + Gap, thumbHeight + CaptionHeight + Gap);
        // Rounds up: 10 pictures give 14 / 5 = 2 rows, 11 give 15 / 5 = 3.
        var rows = (pictures.Count + Columns - 1) / Columns;
        var info = new SKImageInfo((Math.Min(Columns, pictures.Count) * cellWidth) + Gap, TitleHeight + (rows * cellHeight));
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1E, 0x1C, 0x2E));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var titleFont = new SKFont(SKTypeface.Default, 30);
        using var captionFont = new SKFont(SKTypeface.Default, 17);
        canvas.DrawText(title, Gap, 38, SKTextAlign.Left, titleFont, paint);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (caption, picture) = pictures[i];
            var (x, y) = (Gap + (i % Columns * cellWidth), TitleHeight + (i / Columns * cellHeight));
            var height = picture.Height * ThumbWidth / picture.Width;
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, SKRect.Create(x, y, ThumbWidth, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
            // A long name is narrowed to its picture's width rather than run into the next.
            captionFont.ScaleX = Math.Min(1, ThumbWidth / captionFont.MeasureText(caption));
            canvas.DrawText(caption, x, y + thumbHeight + 20, SKTextAlign.Left, captionFont, paint);
            // MeasureText takes the scale into account, so it must be back at 1 before the next
            // caption is measured.
            captionFont.ScaleX = 1;
            picture.Dispose();
        }

        using var png = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
