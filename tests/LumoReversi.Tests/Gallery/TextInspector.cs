/*
 * Gathers what a window of the canvas's size would draw and tests each text that is not empty.
 * Fault asks in turn whether the glyphs exist, whether the text fits its box and whether it lies
 * within its clip; the first failure is the one reported, and null means none was found.
 */
using System.Text;
using LumoReversi.Desktop.Painting;
using LumoReversi.Desktop.Rendering;

namespace LumoReversi.Tests.Gallery;

/// <summary>Lays out every text that would be drawn, as the window would, and says which are not shown whole.</summary>
internal sealed class TextInspector
{
    // Rounding to whole pixels may move an edge by one.
    private const float Slack = 1;

    private readonly Fonts _fonts = new();

    /// <summary>
    /// The faults are found lazily, while the caller enumerates them, so the scene should not
    /// change in between.
    /// </summary>
    public IEnumerable<string> Faults(IReadOnlyList<SceneObject> roots)
    {
        foreach (var placed in new DrawList().Collect(roots, new Viewport(Canvas.Size)))
        {
            if (placed.Widget is Text { Value.Length: > 0 } text && Fault(text, placed) is { } fault)
            {
                yield return $"\"{text.Value}\" {fault}";
            }
        }
    }

    private string? Fault(Text text, Placed placed)
    {
        List<Glyph> glyphs = [.. text.Value.EnumerateRunes().Select(character => _fonts.Get(character, text.Style.IsBold))];
        // White space draws nothing, so a typeface without a glyph for it is no fault.
        var missing = glyphs.Where(glyph => !Rune.IsWhiteSpace(glyph.Character) && !Fonts.Has(glyph.Typeface, glyph.Character.Value));
        if (missing.Select(glyph => glyph.Character.ToString()).FirstOrDefault() is { } character)
        {
            return $"has no glyph for '{character}'";
        }

        var layout = TextLayout.Fit(glyphs, text.Style, text.Size);
        if (!layout.Fits)
        {
            return $"does not fit its {text.Size.X:0} × {text.Size.Y:0} box even at the smallest size";
        }

        var area = layout.Area(text.Style, text.Size);
        // The layout counts y downwards and the widgets count it upwards, hence the minus signs.
        // All four corners are transformed, because a turned text can reach furthest with any of
        // them.
        Vector2[] corners = [new(area.Left, -area.Top), new(area.Right, -area.Top), new(area.Left, -area.Bottom), new(area.Right, -area.Bottom)];
        var onScreen = corners.Select(corner => Vector2.Transform(corner, placed.ToWindow)).ToList();
        var (least, most) = (onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
        var clip = placed.Clip;
        // A clip as large as the canvas can only be the screen's; a smaller one is put down to a
        // scrolling list.
        return least.X < clip.Left - Slack || least.Y < clip.Top - Slack || most.X > clip.Right + Slack || most.Y > clip.Bottom + Slack
            ? $"is cut by the edge of {(clip.Width >= Canvas.Width - Slack && clip.Height >= Canvas.Height - Slack ? "the screen" : "a scrolling list")}"
            : null;
    }
}
