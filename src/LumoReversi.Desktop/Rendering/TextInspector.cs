using System.Text;
using LumoReversi.Desktop.Painting;

namespace LumoReversi.Desktop.Rendering;

/// <summary>Lays out every text that would be drawn, as the window would, and says which are not shown whole.</summary>
public sealed class TextInspector
{
    // Rounding to whole pixels may move an edge by one.
    private const float Slack = 1;

    // Below this share of its size a text no longer reads as the same kind of text as its neighbours.
    private const float SmallestReadableShare = 0.7f;

    private readonly Fonts _fonts = new();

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

        if (layout.FontSize < text.Style.Size * SmallestReadableShare)
        {
            return $"shrinks to {layout.FontSize / text.Style.Size:P0} of its size to fit its {text.Size.X:0} × {text.Size.Y:0} box";
        }

        var area = layout.Area(text.Style, text.Size);
        Vector2[] corners = [new(area.Left, -area.Top), new(area.Right, -area.Top), new(area.Left, -area.Bottom), new(area.Right, -area.Bottom)];
        var onScreen = corners.Select(corner => Vector2.Transform(corner, placed.ToWindow)).ToList();
        var (least, most) = (onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));

        // A list that scrolls cuts the rows at its top and bottom edges; only its sides, and the screen's edges, cut text.
        var clip = placed.Clip;
        var isScreen = clip.Width >= Canvas.Width - Slack && clip.Height >= Canvas.Height - Slack;
        var cutAtSide = least.X < clip.Left - Slack || most.X > clip.Right + Slack;
        var cutAtEnd = least.Y < clip.Top - Slack || most.Y > clip.Bottom + Slack;
        return cutAtSide || (isScreen && cutAtEnd)
            ? $"is cut by the edge of {(isScreen ? "the screen" : "a scrolling list")}"
            : null;
    }
}
