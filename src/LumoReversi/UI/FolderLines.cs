namespace LumoReversi.UI;

/// <summary>
/// Breaks a folder's path into lines after its separators. A path has no spaces to end a line at, so a long one would
/// otherwise shrink its whole text to fit; its letters' widths are guessed here on the wide side, so a line may end
/// short of the box but not beyond it.
/// </summary>
public static class FolderLines
{
    /// <summary>The path with a line break wherever the next folder would not fit a line of the given width.</summary>
    public static string Break(string path, float width, float size)
    {
        var lines = new List<string>();
        var (line, used) = ("", 0f);
        foreach (var part in Parts(path))
        {
            // A folder that fits a line of its own starts one; a longer one goes on, and is cut where the line is full.
            var partWidth = WidthOf(part, size);
            if (used + partWidth > width && partWidth <= width && line.Length > 0)
            {
                lines.Add(line);
                (line, used) = ("", 0);
            }

            foreach (var character in part)
            {
                var advance = WidthOf(character, size);
                if (used + advance > width && line.Length > 0)
                {
                    lines.Add(line);
                    (line, used) = ("", 0);
                }

                (line, used) = (line + character, used + advance);
            }
        }

        if (line.Length > 0 || lines.Count == 0)
        {
            lines.Add(line);
        }

        return string.Join('\n', lines);
    }

    // Each part ends with its separator, so that a line ends with one and the next folder starts the next line.
    private static IEnumerable<string> Parts(string path)
    {
        var start = 0;
        for (var i = 0; i < path.Length; i++)
        {
            if (path[i] is '/' or '\\')
            {
                yield return path[start..(i + 1)];
                start = i + 1;
            }
        }

        if (start < path.Length)
        {
            yield return path[start..];
        }
    }

    private static float WidthOf(string text, float size) => text.Sum(character => WidthOf(character, size));

    // A little wider than the game's font draws them, and as wide as a square for the Japanese and Chinese scripts.
    private static float WidthOf(char character, float size) => size * character switch
    {
        >= '\u1100' => 1f,
        'm' or 'w' or 'M' or 'W' or 'O' or 'Q' or '@' or '%' => 0.96f,
        'i' or 'j' or 'l' or 'f' or 't' or 'r' or '.' or ',' or '\'' or '!' or ' ' => 0.52f,
        >= 'a' and <= 'z' => 0.66f,
        _ => 0.8f,
    };
}
