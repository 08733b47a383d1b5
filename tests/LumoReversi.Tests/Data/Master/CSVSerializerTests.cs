/*
 * Pins down how CSV text becomes cells and then typed fields. ParseCSV is tested alone on quotes,
 * escapes and line ends; Deserialize and DeserializeIdValue are tested through Row, whose fields
 * cover the types in question. Those typed tests run inside InEachCulture, which repeats them
 * under the machine's culture and a German one.
 */
using System.Globalization;

namespace LumoReversi.Tests.Data.Master;

public sealed class CSVSerializerTests
{
    // In the cases ' stands for a quote, | parts the expected cells and / the rows.
    [Theory]
    [InlineData("a,b,", "a|b")]
    [InlineData("a,, b ", "a|| b ")]
    [InlineData(",,,", "||")]
    [InlineData("a,''", "a|")]
    [InlineData("x,'1,2',y", "x|1,2|y")]
    [InlineData(@"'a''b\'c\nd\e'", "a'b'c\nd\\e")]
    [InlineData("ab'cd'ef,g", "abcd|ef|g")]
    [InlineData("a\r\n\r\nb\rc\n'd\ne'", "a/b/c/d\ne")]
    [InlineData("a,'left, open", "a|left, open")]
    public void Text_splits_into_rows_and_cells(string text, string expected)
    {
        var rows = CSVSerializer.ParseCSV(text.Replace('\'', '"'));

        Assert.Equal(expected, string.Join('/', rows.Select(row => string.Join('|', row))).Replace('"', '\''));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 7.5 gives 8 but 6.5 gives 6. Names match without
    /// regard to case or underscores, the first of two matching columns wins, and an empty or
    /// missing cell leaves 0.
    /// </summary>
    [Theory]
    [InlineData("id\n 7 ", 7)]
    [InlineData("id\n7.5", 8)]
    [InlineData("id\n6.5", 6)]
    [InlineData("id\n-2.5", -2)]
    [InlineData("I_D\n3", 3)]
    [InlineData("id,Id\n1,2", 1)]
    [InlineData("other,id\n1", 0)]
    [InlineData("id\n,9", 0)]
    public void A_field_takes_the_column_of_its_name_or_alias(string text, int expected) =>
        InEachCulture(() => Assert.Equal(expected, Assert.Single(CSVSerializer.Deserialize<Row>(text)).id));

    /// <summary>
    /// An expected null means that reading must throw a FormatException. The quotes around "Easy,
    /// Hard" keep it in one cell, which Enum.Parse alone would accept as a combination.
    /// </summary>
    [Theory]
    [InlineData("Hard", Difficulty.Hard)]
    [InlineData("2", Difficulty.Hard)]
    [InlineData("-1", (Difficulty)(-1))]
    [InlineData(" Hard", null)]
    [InlineData("hard", null)]
    [InlineData("\"Easy, Hard\"", null)]
    [InlineData("0x2", null)]
    public void An_enumeration_takes_only_a_members_exact_name_or_a_decimal_number(string cell, Difficulty? expected)
    {
        // Kept as a delegate so that the parsing happens inside InEachCulture, under the culture
        // being tested.
        var read = () => CSVSerializer.Deserialize<Row>($"difficulty\n{cell}")[0].difficulty;

        InEachCulture(() =>
        {
            if (expected is { } difficulty)
            {
                Assert.Equal(difficulty, read());
            }
            else
            {
                Assert.Throws<FormatException>(() => read());
            }
        });
    }

    [Fact]
    public void Arrays_enumerations_and_floats_are_read_across_and_down() => InEachCulture(() =>
    {
        var across = CSVSerializer.Deserialize<Row>("rate,difficulty,steps\n1.5,Hard,\"1,2\"")[0];
        // The same data turned on its side: column 0 holds the field names and column 1 the
        // values. The space after "rate" must not hinder the match.
        var down = CSVSerializer.DeserializeIdValue<Row>("key,value\nrate ,1.5\ndifficulty,2\nsteps,\"1,2\"", 0, 1);

        Assert.All([across, down], row => Assert.Equal((1.5f, Difficulty.Hard), (row.rate, row.difficulty)));
        Assert.All([across, down], row => Assert.Equal([1, 2], row.steps));
    });

    // The tables are read alike everywhere: a number read in the machine's culture goes wrong where a comma is the
    // decimal mark and a point groups the thousands.
    private static void InEachCulture(Action assert)
    {
        var machine = CultureInfo.CurrentCulture;
        // Under de-DE a culture-bound parse would read "1.5" as 15.
        foreach (var culture in new[] { machine, CultureInfo.GetCultureInfo("de-DE") })
        {
            CultureInfo.CurrentCulture = culture;
            try
            {
                assert();
            }
            finally
            {
                // Restored even when an assertion throws, so that the culture does not leak into
                // later tests.
                CultureInfo.CurrentCulture = machine;
            }
        }
    }

    public sealed class Row
    {
        public int id;
        public float rate;
        public Difficulty difficulty;
        public int[] steps = [];
    }
}
