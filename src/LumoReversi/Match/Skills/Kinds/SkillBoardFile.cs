/*
 * Turns skill pattern files into integer grids: comma-separated text for a single pattern, JSON
 * for a combo. Both readers turn the rows upside down, so that z = 0 is the last row written, but
 * they index their grids in opposite orders. The path helpers build the asset paths from a skill
 * id.
 */
using System.Globalization;
using System.Text.Json;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Reads skill patterns, which are written as the player sees them: the last line is the nearest row.</summary>
/// <remarks>A missing or malformed file raises <see cref="InvalidDataException"/>.</remarks>
public static class SkillBoardFile
{
    public static string BoardPath(int skillId) => $"Skill/SkillBoard/skill{skillId}";

    public static string ComboPath(int skillId) => $"Skill/SkillBoardCombo/skill{skillId}";

    /// <summary>One pattern by [x, z]; short lines are filled up with zeros.</summary>
    public static int[,] ReadBoard(string path)
    {
        var text = Assets.LoadText(path) ?? throw new InvalidDataException($"Failed to load skill board at path: {path}");
        // Reversing puts the last line at z = 0: of the lines "1,0" and "0,2", the 2 lands on
        // pattern[1, 0] and the 1 on pattern[0, 1].
        var rows = text.Split('\n').Reverse().Select(line => line.Split(',')).ToList();
        var pattern = new int[rows.Max(cells => cells.Length), rows.Count];
        foreach (var (z, cells) in rows.Index())
        {
            foreach (var (x, cell) in cells.Index())
            {
                // Blanks around a number pass, a carriage return among them, but an empty cell
                // throws, and so does a final line break, which adds an empty row.
                pattern[x, z] = int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
                    ? value
                    : throw new InvalidDataException($"Malformed cell \"{cell}\" in skill board at path: {path}");
            }
        }

        return pattern;
    }

    /// <summary>The patterns of a combo, each by [z, x].</summary>
    public static List<int[,]> ReadCombo(string path)
    {
        var text = Assets.LoadText(path) ?? throw new InvalidDataException($"Failed to load JSON file at path: {path}");
        // One incomplete board rejects the whole combo, as does an empty list.
        return ParseCombo(text) is { data: [_, ..] boards } && Array.TrueForAll(boards, board => board is { IsComplete: true })
            ? [.. boards.Select(board => board.ToPattern())]
            : throw new InvalidDataException($"Failed to deserialize JSON at path: {path}");
    }

    private static Combo? ParseCombo(string text)
    {
        try
        {
            return Json.Read<Combo>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Combo(ComboBoard[]? data);

    private sealed record ComboBoard(int rows, int columns, int[][] values)
    {
        /// <summary>
        /// Extra rows or cells are allowed and ignored; only too few fail.
        /// </summary>
        public bool IsComplete =>
            rows > 0 && columns > 0 && values?.Length >= rows && values.Take(rows).All(row => row?.Length >= columns);

        public int[,] ToPattern()
        {
            var pattern = new int[rows, columns];
            for (var z = 0; z < rows; z++)
            {
                for (var x = 0; x < columns; x++)
                {
                    // With 3 rows, z = 0 reads values[2] and z = 2 reads values[0].
                    pattern[z, x] = values[rows - 1 - z][x];
                }
            }

            return pattern;
        }
    }
}
