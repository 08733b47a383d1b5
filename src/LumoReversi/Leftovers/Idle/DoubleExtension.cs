using System.Globalization;

namespace LumoReversi.Leftovers.Idle;

/// <summary>Short texts for very large amounts: "12.3k", "4.5m", "1A".</summary>
public static class DoubleExtension
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int SuffixCount = 308;

    private static readonly string[] Suffixes = [.. AllSuffixes().Take(SuffixCount)];

    /// <summary>Whole numbers up to 1000; above that, three significant digits and a suffix.</summary>
    public static string ToHumanReadableString(this double d)
    {
        if (!double.IsFinite(d) || d <= 0)
        {
            return "0";
        }

        if (d <= 1000)
        {
            return ((int)d).ToString(CultureInfo.InvariantCulture);
        }

        var scientific = d.ToString("0.00E000", CultureInfo.InvariantCulture);
        var mantissa = float.Parse(scientific.AsSpan(0, 4), CultureInfo.InvariantCulture);
        var (level, shift) = Math.DivRem(int.Parse(scientific.AsSpan(5, 3), CultureInfo.InvariantCulture), 3);
        return (mantissa * MathF.Pow(10, shift)).ToString("###.##", CultureInfo.InvariantCulture) + LevelToSuffix(level);
    }

    /// <summary>The suffix for 1000 to the power of <paramref name="level"/>.</summary>
    public static string LevelToSuffix(int level) => Suffixes[level];

    private static IEnumerable<string> AllSuffixes() =>
        ["", "k", "m", "b", "t", .. $" {Letters}".SelectMany(_ => Letters, (first, second) => $"{first}{second}".Trim())];
}
