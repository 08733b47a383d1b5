using System.Globalization;

namespace LumoReversi.Match.Rules;

/// <summary>Lays a start position on a board, before the first move is made on it.</summary>
public sealed class ReversiBoardInitializer(Board board)
{
    /// <summary>Lays the standard four stones in the middle of an otherwise empty board.</summary>
    public void InitializeBoard(int size)
    {
        var (near, far) = ((size / 2) - 1, size / 2);
        board.disks = new PlayerTurn?[size, size];
        board.disks[near, near] = board.disks[far, far] = PlayerTurn.Dark;
        board.disks[near, far] = board.disks[far, near] = PlayerTurn.Light;
    }

    /// <summary>Lays the position of a start-position file; a file that cannot be read throws.</summary>
    /// <remarks>Line x, cell z: 1 is Dark, 2 is Light, any other number is empty. The number of lines is the size.</remarks>
    public bool Load(string csvFileName, PlayerTurn playerTurn)
    {
        var rows = CSVLoader.LoadCSV(csvFileName);
        var size = rows.Count;
        var disks = new PlayerTurn?[size, size];
        foreach (var (x, z) in Board.Squares(size))
        {
            disks[x, z] = z < rows[x].Count
                ? ParseCell(rows[x][z])
                : throw new FormatException($"Line {x + 1} of a board of {size} lines has only {rows[x].Count} cells.");
        }

        board.size = size;
        board.disks = disks;
        board.turn = playerTurn;
        return true;
    }

    private static PlayerTurn? ParseCell(string cell) => int.Parse(cell, CultureInfo.InvariantCulture) switch
    {
        1 => PlayerTurn.Dark,
        2 => PlayerTurn.Light,
        _ => null,
    };
}
