/*
 * Pins where TextLayout.Fit breaks lines and when it shrinks the font. Expected results are
 * written as one string with a bar between lines, and the Fit helper sizes the box in characters,
 * so a case can be checked by counting them.
 */
using LumoReversi.Desktop.Painting;

namespace LumoReversi.Tests.Desktop.Painting;

public sealed class TextLayoutTests
{
    private const float FontSize = 10;

    [Theory]
    [InlineData("わたしは見習いです", 6, "わたしは|見習いです")]
    [InlineData("はい、そうですね", 6, "はい、|そうですね")]
    [InlineData("回復する。次の階へ進む", 8, "回復する。|次の階へ進む")]
    [InlineData("さ、次の階へ進もう", 8, "さ、次の階へ|進もう")]
    [InlineData("次の持ち物", 4, "次の|持ち物")]
    [InlineData("あとでお試しを", 5, "あとで|お試しを")]
    [InlineData("石は最大12個", 5, "石は|最大12個")]
    [InlineData("なら「パス」だ", 6, "なら|「パス」だ")]
    [InlineData("満タン！ 次のマス", 6, "満タン！|次のマス")]
    [InlineData("turn the stone over", 10, "turn the|stone over")]
    [InlineData("one\n\ntwo", 10, "one||two")]
    public void Lines_end_between_phrases(string text, int columns, string expected) =>
        Assert.Equal((expected, FontSize), Fit(text, columns, rows: 3));

    /// <summary>
    /// Two rows leave no room to end each line at a phrase. In the second case eight characters
    /// exactly fill 2 x 4, so the phrase is cut; in the third, five would fit, but the stop may not
    /// open a line and takes the character before it along.
    /// </summary>
    [Theory]
    [InlineData("ありがとうございます", 6, "ありがとうご|ざいます")]
    [InlineData("石を返して進もう", 4, "石を返し|て進もう")]
    [InlineData("あいうえお。か", 5, "あいうえ|お。か")]
    [InlineData("初代ランタン", 4, "初代|ランタン")]
    [InlineData("最大12個", 4, "最大|12個")]
    public void A_phrase_is_cut_rather_than_shrunk_but_not_before_a_stop_nor_in_a_word(
        string text, int columns, string expected) =>
        Assert.Equal((expected, FontSize), Fit(text, columns, rows: 2));

    [Theory]
    [InlineData("キャラクター")]
    [InlineData("lights")]
    public void A_word_too_long_for_the_line_is_shrunk_and_only_cut_as_a_last_resort(string word)
    {
        var (lines, size) = Fit(word, columns: 5, rows: 3);

        Assert.Equal(word, lines);
        // Six characters in a width of 50 need a size of at most 8.33; the lower bound rejects
        // needless shrinking.
        Assert.InRange(size * word.Length, 4.5f * FontSize, 5 * FontSize);
        // The width is 21. The whole word would need size 3.5, while five characters fit at 4.2,
        // so shrinking stops between the two and the sixth character wraps.
        Assert.Equal($"{word[..5]}|{word[5..]}", Fit(word, columns: 2.1f, rows: 3).Lines);
    }

    /// <summary>
    /// Filling the first line would give nine characters and one; centring gives five and five.
    /// </summary>
    [Fact]
    public void Centred_lines_are_of_similar_length() =>
        Assert.Equal("街の灯りを|守る者の歌", Fit("街の灯りを守る者の歌", columns: 9, rows: 2, TextAlign.Center).Lines);

    // Every character is one column wide.
    private static (string Lines, float Size) Fit(string text, float columns, int rows, TextAlign align = TextAlign.Left)
    {
        // Layout measures by Advance alone, so no typeface is needed.
        var layout = TextLayout.Fit(
            [.. text.EnumerateRunes().Select(character => new Glyph(character, Typeface: null!, Advance: 1))],
            new TextStyle(FontSize, default) { Align = align },
            new Vector2(columns, rows * TextLayout.LineSpacing) * FontSize);
        var lines = layout.Lines.Select(line => string.Concat(line.Select(glyph => glyph.Character)));
        return (string.Join('|', lines), layout.FontSize);
    }
}
