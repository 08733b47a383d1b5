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

    /// <summary>The stones of one side that can never be turned over, where the given squares are empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ulong Of(ulong stones, ulong empty) => Of(stones, empty, fewest: 0);

    /// <summary>
    /// As <see cref="Of(ulong, ulong)"/>, or none as soon as it is clear that fewer than <paramref name="fewest"/> stones
    /// are stable.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ulong Of(ulong stones, ulong empty, int fewest)
    {
        // A line with an empty square holds nothing by being full.
        ref var lines = ref MemoryMarshal.GetArrayDataReference(_lines);
        ulong open0 = 0, open1 = 0, open2 = 0, open3 = 0;
        for (; empty != 0; empty &= empty - 1)
        {
            ref var of = ref Unsafe.Add(ref lines, BitOperations.TrailingZeroCount(empty) * 4);
            open0 |= of;
            open1 |= Unsafe.Add(ref of, 1);
            open2 |= Unsafe.Add(ref of, 2);
            open3 |= Unsafe.Add(ref of, 3);
        }

        ulong held0 = _edges[0] | ~open0, held1 = _edges[1] | ~open1, held2 = _edges[2] | ~open2, held3 = _edges[3] | ~open3;

        // Only a stone held, along each line, by the line itself or a stone of its side beside it can be stable.
        var candidates = stones
            & (held0 | (stones << 1) | (stones >> 1))
            & (held1 | (stones << 8) | (stones >> 8))
            & (held2 | (stones << 7) | (stones >> 7))
            & (held3 | (stones << 9) | (stones >> 9));
        if (BitOperations.PopCount(candidates) < fewest)
        {
            return 0;
        }

        // A shift that wraps round the board lands on an edge square, which its direction holds already.
        var stable = candidates & held0 & held1 & held2 & held3;
        while (true)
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
    }
}
