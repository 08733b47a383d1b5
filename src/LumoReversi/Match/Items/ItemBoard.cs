using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Items;

/// <summary>The id of the item on each square; a smaller Reversi board uses only a corner of it.</summary>
public sealed class ItemBoard
{
    public const int Empty = 0;
    public const int Size = 8;

    private readonly int[,] _board = new int[Size, Size];

    /// <summary>The cells of a board of that size, row by row from the nearest.</summary>
    public static IEnumerable<Position> Cells(int size = Size) =>
        from z in Enumerable.Range(0, size) from x in Enumerable.Range(0, size) select new Position(x, z);

    public void Init() => Array.Clear(_board);

    public void Set(int x, int z, int value) => _board[x, z] = value;

    public int Get(int x, int z) => _board[x, z];
}
