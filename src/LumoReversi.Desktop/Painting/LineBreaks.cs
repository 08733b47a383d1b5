namespace LumoReversi.Desktop.Painting;

/// <summary>How finely text may be cut into lines, from the most readable to the last resort.</summary>
internal enum Breaking
{
    /// <summary>Like <see cref="Phrases"/>, but a line ends early for a Japanese stop or comma.</summary>
    Clauses,

    /// <summary>At spaces, and between Japanese phrases.</summary>
    Phrases,

    /// <summary>Also inside a Japanese phrase, but not inside a katakana word or a number.</summary>
    Characters,

    /// <summary>Also inside a word that is longer than the line.</summary>
    Anywhere,
}

/// <summary>Where a line may end. Japanese has no spaces, so its phrases are guessed from the changes of script.</summary>
internal static class LineBreaks
{
    private const string NeverStartsLine = "、。，．・：；？！ー…‥」』）】〉》ぁぃぅぇぉっゃゅょァィゥェォッャュョ々〜～♪!?,.)";
    private const string NeverEndsLine = "「『（【〈《( ";
    private const string Stops = "、。，．：；？！";
    private const string EndsPhrase = Stops + "・…を";
    private const string Honorifics = "おご";

    // Alone between two kanji these are a verb's stem inside a compound (持ち物, 引き継ぐ), where others are particles.
    private const string StemEndings = "いきぎしちびみりえけげせべめれっ";

    public static bool IsAllowedBefore(ReadOnlySpan<char> text, int index, Breaking breaking)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ')
        {
            return true;
        }

        if (!(IsJapanese(before) || IsJapanese(after)) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
        {
            return false;
        }

        return breaking is Breaking.Clauses or Breaking.Phrases
            ? StartsPhrase(text, index)
            : !char.IsDigit(before) && !(IsKatakana(before) && IsKatakana(after));
    }

    public static bool EndsClause(char character) => Stops.Contains(character);

    private static bool StartsPhrase(ReadOnlySpan<char> text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (EndsPhrase.Contains(before) || NeverEndsLine.Contains(after))
        {
            return true;
        }

        if (!IsHiragana(before) || Honorifics.Contains(before))
        {
            return false;
        }

        return IsHiragana(after)
            ? Honorifics.Contains(after) && index + 1 < text.Length && IsKanji(text[index + 1])
            : !(StemEndings.Contains(before) && index > 1 && IsKanji(text[index - 2]));
    }

    private static bool IsJapanese(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char character) => character is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsKanji(char character) => character is (>= '\u4E00' and <= '\u9FFF') or '々';
}
