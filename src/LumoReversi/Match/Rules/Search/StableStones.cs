using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LumoReversi.Match.Rules.Search;

/// <summary>Finds stones that no later move can turn over, on a board of one size.</summary>
/// <remarks>
/// A stone is stable when, along each of its four lines, the line is full, or it lies at the edge of the board, or a
/// stable stone of its own side lies next to it. Some stable stones pass unseen, which only makes the bound looser.
/// </remarks>
internal sealed class StableStones
{
    /// <summary>For each square, the squares of its four lines, one after the other.</summary>
    private readonly ulong[] _lines = new ulong[64 * 4];

    /// <summary>For each line direction, the squares with a neighbour off the board that way.</summary>
    private readonly ulong[] _edges = new ulong[4];

    // Made once for each size, since every turn's search needs them; they never change, so threads may share them.
    private static readonly Lazy<StableStones>[] BySize =
        [.. Enumerable.Range(0, BitBoard.MostSquaresWide + 1).Select(size => new Lazy<StableStones>(() => new StableStones(size)))];

    private StableStones(int size)
    {
        var squares = Enumerable.Range(0, size * size).Select(index => new Position(index / size, index % size)).ToList();
        foreach (var square in squares)
        {
            var bit = 1UL << BitBoard.IndexOf(square);
            var onEdge = square.x == 0 || square.x == size - 1 || square.z == 0 || square.z == size - 1;
            _edges[0] |= square.z == 0 || square.z == size - 1 ? bit : 0;
            _edges[1] |= square.x == 0 || square.x == size - 1 ? bit : 0;
            _edges[2] |= onEdge ? bit : 0;
            _edges[3] |= onEdge ? bit : 0;
            foreach (var other in squares)
            {
                var otherBit = 1UL << BitBoard.IndexOf(other);
                bool[] shares = [other.x == square.x, other.z == square.z, other.x + other.z == square.x + square.z, other.x - other.z == square.x - square.z];
                for (var direction = 0; direction < 4; direction++)
                {
                    _lines[(BitBoard.IndexOf(square) * 4) + direction] |= shares[direction] ? otherBit : 0;
                }
            }
        }
    }

    public static StableStones OfSize(int size) => BySize[size].Value;

    /// <summary>
    /// With no more empty squares than this, the lines through them are gathered from the table square by square;
    /// with more, they are filled out across the board, at a cost that does not grow with their number.
    /// </summary>
    private const int FewEmpty = 4;

    /// <summary>The stones of one side that can never be turned over, where the given squares are empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ulong Of(ulong stones, ulong empty) => Of(stones, empty, fewest: 0);

    /// <summary>
    /// As <see cref="Of(ulong, ulong)"/>, but it may give none where fewer than <paramref name="fewest"/> stones are
    /// stable: it stops as soon as that is clear.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ulong Of(ulong stones, ulong empty, int fewest)
    {
        // A line with an empty square holds nothing by being full.
        var (open0, open1, open2, open3) = BitOperations.PopCount(empty) <= FewEmpty ? LinesThrough(empty) : FilledLinesThrough(empty);
        ulong held0 = _edges[0] | ~open0, held1 = _edges[1] | ~open1, held2 = _edges[2] | ~open2, held3 = _edges[3] | ~open3;

        // Only a stone held, along each line, by the line itself or a stone of its side beside it can be stable. A shift
        // that wraps round the board lands on an edge square, which its direction holds already.
        var candidates = stones
            & (held0 | (stones << 1) | (stones >> 1))
            & (held1 | (stones << 8) | (stones >> 8))
            & (held2 | (stones << 7) | (stones >> 7))
            & (held3 | (stones << 9) | (stones >> 9));
        if (BitOperations.PopCount(candidates) < fewest)
        {
            return 0;
        }

        // Growing needs a seed held along every line without help: often there is none.
        var stable = candidates & held0 & held1 & held2 & held3;
        while (stable != 0)
        {
            var next = candidates
                & (held0 | (stable << 1) | (stable >> 1))
                & (held1 | (stable << 8) | (stable >> 8))
                & (held2 | (stable << 7) | (stable >> 7))
                & (held3 | (stable << 9) | (stable >> 9));
            if (next == stable)
            {
                return stable;
            }

            stable = next;
        }

        return 0;
    }

    /// <summary>The squares of the lines through the given squares, along z, along x and along the two diagonals.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (ulong, ulong, ulong, ulong) LinesThrough(ulong squares)
    {
        ref var lines = ref MemoryMarshal.GetArrayDataReference(_lines);
        ulong along0 = 0, along1 = 0, along2 = 0, along3 = 0;
        for (; squares != 0; squares &= squares - 1)
        {
            ref var of = ref Unsafe.Add(ref lines, BitOperations.TrailingZeroCount(squares) * 4);
            along0 |= of;
            along1 |= Unsafe.Add(ref of, 1);
            along2 |= Unsafe.Add(ref of, 2);
            along3 |= Unsafe.Add(ref of, 3);
        }

        return (along0, along1, along2, along3);
    }

    /// <summary>
    /// As <see cref="LinesThrough"/>, filled out along the lines of the widest board. The lines of a smaller board are parts
    /// of them, and the squares off it that they also cover never hold a stone.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (ulong, ulong, ulong, ulong) FilledLinesThrough(ulong squares)
    {
        // Along z a line is one byte: a byte with any square becomes whole.
        const ulong Low7 = 0x7F7F7F7F7F7F7F7F;
        var rows = (((squares & Low7) + Low7) | squares) & ~Low7;
        var along0 = (rows >> 7) * 0xFF;

        // Along x a line is one bit of every byte: the bytes together say which, for all of them.
        var columns = squares | (squares >> 32);
        columns |= columns >> 16;
        columns |= columns >> 8;
        var along1 = (columns & 0xFF) * 0x0101010101010101;

        return (along0, along1, Fill(squares, 7, 0x7F7F7F7F7F7F7F7F, 0xFEFEFEFEFEFEFEFE), Fill(squares, 9, 0xFEFEFEFEFEFEFEFE, 0x7F7F7F7F7F7F7F7F));
    }

    /// <summary>
    /// Spreads squares both ways along one diagonal step, doubling the reach each time. A square may be entered going up
    /// only where it is in <paramref name="up"/>, going down only in <paramref name="down"/>, so that nothing wraps.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Fill(ulong squares, int step, ulong up, ulong down)
    {
        var rising = squares | ((squares << step) & up);
        var up2 = up & (up << step);
        rising |= (rising << (2 * step)) & up2;
        rising |= (rising << (4 * step)) & up2 & (up2 << (2 * step));

        var falling = squares | ((squares >> step) & down);
        var down2 = down & (down >> step);
        falling |= (falling >> (2 * step)) & down2;
        falling |= (falling >> (4 * step)) & down2 & (down2 >> (2 * step));
        return rising | falling;
    }
}
