/*
 * Writes Markdown tables to the console: the heading first, then each row as its caller has the
 * figures.
 */
using System.Globalization;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>Prints tables, a row as soon as it is measured.</summary>
internal static class Markdown
{
    public static void Table(string title, params string[] columns)
    {
        Console.WriteLine($"\n### {title}\n");
        Row(columns);
        // Three columns give |---|--:|--:|, with the figures aligned to the right.
        Console.WriteLine("|---|" + string.Concat(Enumerable.Repeat("--:|", columns.Length - 1)));
    }

    public static void Row(params IEnumerable<string> cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");

    /// <summary>
    /// Three true outcomes of four average to 75.
    /// </summary>
    public static string Percent(IEnumerable<bool> outcomes) => Mean(outcomes.Select(isTrue => isTrue ? 100 : 0), "0");

    /// <summary>
    /// The nullable cast makes the average of no values null instead of an exception, and a dash is
    /// printed.
    /// </summary>
    public static string Mean(IEnumerable<int> values, string format = "0.0") =>
        values.Average(value => (int?)value)?.ToString(format, CultureInfo.InvariantCulture) ?? "-";
}
