using System.Runtime.InteropServices;

namespace LumoReversi.Desktop.Painting;

/// <summary>Text broken into lines at the largest size, up to its style's, at which it fits its box.</summary>
internal sealed record TextLayout(float FontSize, List<List<Glyph>> Lines)
{
    public const float LineSpacing = 1.36f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.4f;
    private const string NeverStartsLine = "、。，．・：；？！ー…‥」』）】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々〜～♪!?,.)";
    private const string NeverEndsLine = "「『（【〈《(";

    public float Height => FontSize * (1 + ((Lines.Count - 1) * LineSpacing));

    public static TextLayout Fit(List<Glyph> text, TextStyle style, Vector2 box)
    {
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var isLastTry = size < style.Size * SmallestShare;
            var layout = new TextLayout(size, Wrap(text, box.X / size, splitWords: isLastTry));
            if (isLastTry || (layout.Lines.Max(layout.WidthOf) <= box.X && (layout.Height <= box.Y || layout.Lines.Count == 1)))
            {
                return style.Align == TextAlign.Center ? layout.Balanced(text, box.X / size) : layout;
            }
        }
    }

    public float WidthOf(List<Glyph> line) => FontSize * line.Sum(glyph => glyph.Advance);

    // Centred lines of similar length read better than a full line with one word below it.
    private TextLayout Balanced(List<Glyph> text, float width)
    {
        var best = this;
        for (width *= ShrinkStep; Lines.Count > 1 && width > 4; width *= ShrinkStep)
        {
            var narrower = Wrap(text, width, splitWords: false);
            if (narrower.Count != Lines.Count)
            {
                break;
            }

            best = this with { Lines = narrower };
        }

        return best;
    }

    private static List<List<Glyph>> Wrap(List<Glyph> text, float width, bool splitWords)
    {
        var lines = new List<List<Glyph>>();
        for (var start = 0; start <= text.Count;)
        {
            var end = FindLineEnd(CollectionsMarshal.AsSpan(text), start, width, splitWords);
            lines.Add(text[start..end]);
            start = end < text.Count && text[end].Character.Value is not (' ' or '\n') ? end : end + 1;
        }

        return lines;
    }

    private static int FindLineEnd(ReadOnlySpan<Glyph> text, int start, float width, bool splitWords)
    {
        var (used, lastBreak) = (0f, -1);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i].Character.Value == '\n')
            {
                return i;
            }

            lastBreak = i > start && CanBreakBetween(text[i - 1].Character.Value, text[i].Character.Value) ? i : lastBreak;
            used += text[i].Advance;
            if (used > width && i > start && (lastBreak > 0 || splitWords))
            {
                return lastBreak > 0 ? lastBreak : i;
            }
        }

        return text.Length;
    }

    private static bool CanBreakBetween(int before, int after) =>
        after == ' '
        || ((IsJapanese(before) || IsJapanese(after)) && !NeverStartsLine.Contains((char)after) && !NeverEndsLine.Contains((char)before));

    private static bool IsJapanese(int codePoint) => codePoint is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
