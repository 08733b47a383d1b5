using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace LumoReversi.Desktop.Painting;

/// <summary>
/// Chooses a typeface for each character: the game's own, or else any on the system that has the glyph. Texts are
/// painted on several threads at once.
/// </summary>
internal sealed class Fonts
{
    private const string Family = "M PLUS 2";
    private const char Kana = 'あ';

    private static readonly SKFontStyle Medium = new(SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static readonly SKFontStyle Heavy =
        new(SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private readonly ConcurrentDictionary<(Rune, bool), Glyph> _glyphs = [];
    private readonly SKTypeface _medium = FindJapanese(Medium);
    private readonly SKTypeface _heavy = FindJapanese(Heavy);

    public Glyph Get(Rune character, bool isBold)
    {
        if (!_glyphs.TryGetValue((character, isBold), out var glyph))
        {
            var preferred = isBold ? _heavy : _medium;
            var typeface = Has(preferred, character.Value)
                ? preferred
                : SKFontManager.Default.MatchCharacter(character.Value) ?? preferred;
            using var font = new SKFont(typeface, 100) { LinearMetrics = true, Subpixel = true };
            var advance = font.MeasureText(character.ToString()) / font.Size;
            _glyphs[(character, isBold)] = glyph = new Glyph(character, typeface, advance);
        }

        return glyph;
    }

    public static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private static SKTypeface FindJapanese(SKFontStyle style) =>
        (SKFontManager.Default.MatchFamily(Family, style) is { } own && Has(own, Kana) ? own : null)
        ?? SKFontManager.Default.MatchCharacter(null, style, ["ja"], Kana)
        ?? throw new MissingRequirementException(
            "LumoReversi needs a font with Japanese: install \"M PLUS 2\" (Debian: apt install fonts-mplus).");
}

/// <summary>A character in the typeface that draws it, with its width at font size 1.</summary>
internal sealed record Glyph(Rune Character, SKTypeface Typeface, float Advance);
