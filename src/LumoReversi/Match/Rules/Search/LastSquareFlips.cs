using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LumoReversi.Match.Rules.Search;

/// <summary>Counts the stones that a move on the last empty square turns over, on a board at most six squares wide.</summary>
/// <remarks>
/// With one square left every other square of the board holds a stone, so along each of the four lines through the
/// square the mover's stones alone decide the count. They are gathered into a pattern of six bits, one for each square
/// of the line, and the count is read from a table for the square, the line and the pattern.
/// </remarks>
internal sealed class LastSquareFlips
{
    /// <summary>The widest board whose lines fit the table's patterns.</summary>
    public const int MostSquaresWide = 6;

    private const int Width = BitBoard.MostSquaresWide;
    private const int Patterns = 1 << MostSquaresWide;

    // A multiplication gathers the bits of a line into the top byte, each where its square's place along the line says:
    // the squares of a column by x, those of a diagonal by z. No two products meet, so nothing carries.
    private const ulong OnePerRow = 0x0101010101010101;
    private const ulong ColumnGather = 0x0102040810204080;

    // The lines through each square: along z, along x, and the two diagonals.
    private static readonly (int X, int Z)[] Lines = [(0, 1), (1, 0), (1, 1), (1, -1)];

    /// <summary>For each square, line and pattern of the mover's stones, the stones turned.</summary>
    private readonly byte[] _counts = new byte[Width * Width * Lines.Length * Patterns];

    /// <summary>For each square, the squares of its two diagonals.</summary>
    private readonly ulong[] _diagonals = new ulong[Width * Width * 2];

    private static readonly Lazy<LastSquareFlips>[] BySize =
        [.. Enumerable.Range(0, MostSquaresWide + 1).Select(size => new Lazy<LastSquareFlips>(() => new LastSquareFlips(size)))];

    private LastSquareFlips(int size)
    {
        bool IsOn(int x, int z) => x >= 0 && x < size && z >= 0 && z < size;
        foreach (var square in Board.Squares(size))
        {
            var index = BitBoard.IndexOf(square);
            for (var line = 0; line < Lines.Length; line++)
            {
                var (stepX, stepZ) = Lines[line];
                // Where along the line a square lies, and how that changes from square to square: z, but x along x.
                var (place, stepPlace) = line == 1 ? (square.x, stepX) : (square.z, stepZ);
                for (var pattern = 0; pattern < Patterns; pattern++)
                {
                    // Walk out both ways: the opposing stones up to the first of the mover's, if one comes before the edge.
                    var count = 0;
                    foreach (var way in (ReadOnlySpan<int>)[1, -1])
                    {
                        var run = 0;
                        for (var (x, z, at) = (square.x + (way * stepX), square.z + (way * stepZ), place + (way * stepPlace));
                            IsOn(x, z);
                            (x, z, at) = (x + (way * stepX), z + (way * stepZ), at + (way * stepPlace)))
                        {
                            if ((pattern & (1 << at)) != 0)
                            {
                                count += run;
                                break;
                            }

                            run++;
                        }
                    }

                    _counts[(((index * Lines.Length) + line) * Patterns) + pattern] = (byte)count;
                }

                if (line >= 2)
                {
                    for (var (x, z) = (square.x - (Width * stepX), square.z - (Width * stepZ)); x < Width; (x, z) = (x + stepX, z + stepZ))
                    {
                        _diagonals[(index * 2) + line - 2] |= IsOn(x, z) ? 1UL << BitBoard.IndexOf(new Position(x, z)) : 0;
                    }
                }
            }
        }
    }

    /// <summary>The counter for a board of this size, or none for a board too wide for it.</summary>
    public static LastSquareFlips? OfSize(int size) => size <= MostSquaresWide ? BySize[size].Value : null;

    /// <summary>How many stones a side with these stones turns over on the last empty square, the board being full else.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Count(int square, ulong stones)
    {
        var x = square / Width;
        var z = square % Width;
        ref var diagonals = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_diagonals), square * 2);
        ref var counts = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_counts), square * Lines.Length * Patterns);
        var row = (stones >> (x * Width)) & (Patterns - 1);
        var column = ((((stones >> z) & OnePerRow) * ColumnGather) >> 56) & (Patterns - 1);
        var diagonal = (((stones & diagonals) * OnePerRow) >> 56) & (Patterns - 1);
        var antidiagonal = (((stones & Unsafe.Add(ref diagonals, 1)) * OnePerRow) >> 56) & (Patterns - 1);
        return Unsafe.Add(ref counts, (int)row) + Unsafe.Add(ref counts, Patterns + (int)column)
            + Unsafe.Add(ref counts, (2 * Patterns) + (int)diagonal) + Unsafe.Add(ref counts, (3 * Patterns) + (int)antidiagonal);
    }
}
