using System.Drawing;

namespace LumoReversi.Desktop.Painting;

/// <summary>Text broken into lines at the largest size, up to its style's, at which it fits its box.</summary>
internal sealed record TextLayout(float FontSize, List<List<Glyph>> Lines)
{
    public const float LineSpacing = 1.36f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;
    private const float ShortestLineShare = 0.4f;

    /// <summary>False when even the smallest size overflows the box, so that the text is cut wherever it must be.</summary>
    public bool Fits { get; private init; } = true;

    public float Height => FontSize * (1 + ((Lines.Count - 1) * LineSpacing));

    public static TextLayout Fit(List<Glyph> text, TextStyle style, Vector2 box)
    {
        foreach (var (size, breaking) in Attempts(style.Size))
        {
            var layout = new TextLayout(size, Wrap(text, box.X / size, breaking));
            if (layout.Lines.Max(layout.WidthOf) <= box.X && (layout.Height <= box.Y || layout.Lines.Count == 1))
            {
                return style.Align == TextAlign.Center ? layout.Balanced(text, box.X / size, breaking) : layout;
            }
        }

        var smallest = style.Size * SmallestShare;
        return new TextLayout(smallest, Wrap(text, box.X / smallest, Breaking.Anywhere)) { Fits = false };
    }

    /// <summary>Where a line of this width starts, from the middle of the box.</summary>
    public static float LeftOf(float width, TextStyle style, Vector2 box) => style.Align switch
    {
        TextAlign.Left => -box.X / 2,
        TextAlign.Right => (box.X / 2) - width,
        _ => -width / 2,
    };

    public float WidthOf(List<Glyph> line) => FontSize * line.Sum(glyph => glyph.Advance);

    /// <summary>What the lines cover, from the middle of the box, y down.</summary>
    public RectangleF Area(TextStyle style, Vector2 box)
    {
        var widest = Lines.Max(WidthOf);
        return new RectangleF(LeftOf(widest, style, box), (style.HangsFromTop ? -box.Y : -Height) / 2, widest, Height);
    }

    // A phrase is cut before the text is shrunk, and the text is shrunk before a word is cut.
    private static IEnumerable<(float Size, Breaking Breaking)> Attempts(float fullSize)
    {
        for (var size = fullSize; size > fullSize * SmallestShare; size *= ShrinkStep)
        {
            yield return (size, Breaking.Clauses);
            yield return (size, Breaking.Phrases);
            yield return (size, Breaking.Characters);
        }
    }

    // Centred lines of similar length read better than a full line with one word below it.
    private TextLayout Balanced(List<Glyph> text, float width, Breaking breaking)
    {
        var best = this;
        for (width *= ShrinkStep; Lines.Count > 1 && width > 4; width *= ShrinkStep)
        {
            var narrower = Wrap(text, width, breaking);
            if (narrower.Count != Lines.Count)
            {
                break;
            }

            best = this with { Lines = narrower };
        }

        return best;
    }

    private static List<List<Glyph>> Wrap(List<Glyph> text, float width, Breaking breaking)
    {
        char[] characters = [.. text.Select(glyph => glyph.Character.IsBmp ? (char)glyph.Character.Value : '\uFFFD')];
        var lines = new List<List<Glyph>>();
        for (var start = 0; start <= text.Count;)
        {
            var end = FindLineEnd(start);
            lines.Add(text[start..end]);
            start = end < text.Count && characters[end] is not (' ' or '\n') ? end : end + 1;
        }

        return lines;

        int FindLineEnd(int start)
        {
            var (used, lastBreak, lastStop) = (0f, -1, -1);
            for (var i = start; i < text.Count; i++)
            {
                if (characters[i] == '\n')
                {
                    return i;
                }

                if (i > start && LineBreaks.IsAllowedBefore(characters, i, breaking))
                {
                    lastBreak = i;
                    lastStop = LineBreaks.EndsClause(characters[i - 1]) && used >= width * ShortestLineShare ? i : lastStop;
                }

                used += text[i].Advance;
                if (used > width && i > start && (lastBreak > 0 || breaking == Breaking.Anywhere))
                {
                    return breaking == Breaking.Clauses && lastStop > 0 ? lastStop : lastBreak > 0 ? lastBreak : i;
                }
            }

            return text.Count;
        }
    }
}
