/*
 * Reads the table of reference positions into records, one for each row after the header.
 */
using System.Globalization;
using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>A position and the move that the computer must choose in it: one row of ai-moves.csv.</summary>
internal sealed record ReferenceMove(int Line, Board Board, int Level, Position Expected)
{
    public static List<ReferenceMove> LoadAll() =>
        [.. File.ReadLines(Path.Combine(Repository.Root, "tests", "LumoReversi.Tests", "Match", "Rules", "ai-moves.csv"))
            .Select((text, index) => (Line: index + 1, Cells: text.Split(',')))
            .Skip(1)
            .Select(row => Parse(row.Line, row.Cells))];

    private static ReferenceMove Parse(int line, string[] cells)
    {
        // Columns 1 to 5 hold the board, side, level, and the expected x and z.
        int Number(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);
        var board = Boards.Parse(cells[1], Boards.Side(cells[2][0]));
        return new ReferenceMove(line, board, Number(3), new Position(Number(4), Number(5)));
    }
}
