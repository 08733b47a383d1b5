using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace LumoReversi.Match.Rules.Search;

/// <summary>A position as the search sees it: sets of squares, from the view of the side to move.</summary>
/// <remarks>Square (x, z) is bit 8x + z on every size, so ascending bits are the board's own order of squares.</remarks>
public readonly record struct BitBoard(ulong Mover, ulong Other, ulong Empty)
{
    /// <summary>The widest board the search handles.</summary>
    public const int MostSquaresWide = 8;

    private const int Width = MostSquaresWide;

    // A line that runs along z would wrap into the next x. No stone at z = 0 or 7 can be flipped by such a line.
    private const ulong InnerZ = 0x7E7E7E7E7E7E7E7E;

    public int Balance => BitOperations.PopCount(Mover) - BitOperations.PopCount(Other);

    public static BitBoard From(Board board)
    {
        if (board.size > Width)
        {
            throw new ArgumentException($"The search handles boards up to {Width} squares wide.", nameof(board));
        }

        ulong mover = 0, other = 0, empty = 0;
        foreach (var square in Board.Squares(board.size))
        {
            var disk = board.GetDisk(square.x, square.z);
            ref var set = ref disk is null ? ref empty : ref disk == board.turn ? ref mover : ref other;
            set |= 1UL << IndexOf(square);
        }

        return new BitBoard(mover, other, empty);
    }

    public static int IndexOf(Position square) => (square.x * Width) + square.z;

    public static Position SquareAt(int index) => new(index / Width, index % Width);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public BitBoard Pass() => new(Other, Mover, Empty);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SquareSet Moves() => Avx2.IsSupported ? MovesFourLinesAtOnce() : MovesLineByLine();

    /// <summary>The moves, found along the four kinds of line at once: one lane of a vector for each.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal SquareSet MovesFourLinesAtOnce()
    {
        // The steps between neighbours along x, along z and along the two diagonals, and the stones each line may flip:
        // made here rather than kept in fields, so that they are constants of the code.
        var steps = Vector256.Create(Width, 1UL, Width - 1, Width + 1);
        var mover = Vector256.Create(Mover);
        var opposing = Vector256.Create(Other) & Vector256.Create(ulong.MaxValue, InnerZ, InnerZ, InnerZ);
        var ends = RunEnds(mover, opposing, steps, isUp: true) | RunEnds(mover, opposing, steps, isUp: false);
        var half = ends.GetLower() | ends.GetUpper();
        return new SquareSet((half.GetElement(0) | half.GetElement(1)) & Empty);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal SquareSet MovesLineByLine()
    {
        var inner = Other & InnerZ;
        var ends = RunEnds(Other, Width) | RunEnds(inner, 1) | RunEnds(inner, Width - 1) | RunEnds(inner, Width + 1);
        return new SquareSet(ends & Empty);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public BitBoard Play(int index)
    {
        var stone = 1UL << index;
        var flips = FlipsAt(index);
        return new BitBoard(Other ^ flips, Mover | flips | stone, Empty ^ stone);
    }

    /// <summary>The stones that the mover would turn over by playing on a square: none where it may not play.</summary>
    /// <remarks>
    /// Along each of the eight rays from the square, the stones turned are those before the first square that holds no
    /// opposing stone, if the mover holds that square. Squares off a smaller board are never the mover's, so the rays of
    /// the widest board serve every size.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong FlipsAt(int index) => FlipsAt(index, Mover, Other);

    /// <summary>As <see cref="FlipsAt(int)"/>, for the mover's and the opponent's stones as they stand.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong FlipsAt(int index, ulong mover, ulong other)
    {
        ref var rays = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(Rays), index * 8);
        var open = ~other;
        return FlipsUp(Unsafe.Add(ref rays, 0), open, mover) | FlipsUp(Unsafe.Add(ref rays, 1), open, mover)
            | FlipsUp(Unsafe.Add(ref rays, 2), open, mover) | FlipsUp(Unsafe.Add(ref rays, 3), open, mover)
            | FlipsDown(Unsafe.Add(ref rays, 4), open, mover) | FlipsDown(Unsafe.Add(ref rays, 5), open, mover)
            | FlipsDown(Unsafe.Add(ref rays, 6), open, mover) | FlipsDown(Unsafe.Add(ref rays, 7), open, mover);
    }

    // Along a ray to higher squares the first square without an opposing stone is the lowest, to lower squares the highest.
    // Whether the mover holds it decides the flips by masks rather than by branches, which could not be foreseen.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong FlipsUp(ulong ray, ulong open, ulong mover)
    {
        var ends = ray & open;
        var mine = ends & (0 - ends) & mover;
        return (mine - 1) & ray & (ulong)((long)(0 - mine) >> 63);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong FlipsDown(ulong ray, ulong open, ulong mover)
    {
        // With no end at all the shift wraps to the top square, which nothing lies above.
        var mine = ((1UL << 63) >> BitOperations.LeadingZeroCount(ray & open)) & mover;
        return ray & (0 - (mine << 1));
    }

    /// <summary>For each square, the squares beyond it along each of the eight directions, nearest first.</summary>
    private static readonly ulong[] Rays = RaysOfEachSquare();

    private static ulong[] RaysOfEachSquare()
    {
        // The first four directions lead to higher squares, the last four to lower ones.
        (int X, int Z)[] directions = [(0, 1), (1, -1), (1, 0), (1, 1), (0, -1), (-1, 1), (-1, 0), (-1, -1)];
        var rays = new ulong[Width * Width * directions.Length];
        for (var index = 0; index < Width * Width; index++)
        {
            for (var d = 0; d < directions.Length; d++)
            {
                var (x, z) = (index / Width, index % Width);
                while ((x += directions[d].X) is >= 0 and < Width && (z += directions[d].Z) is >= 0 and < Width)
                {
                    rays[(index * directions.Length) + d] |= 1UL << ((x * Width) + z);
                }
            }
        }

        return rays;
    }

    // The same runs as below, along a line of each kind in each lane, towards higher squares or lower ones. The direction
    // is a constant at each call, so the inlined code keeps only its own shifts.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> RunEnds(Vector256<ulong> mover, Vector256<ulong> opposing, Vector256<ulong> steps, bool isUp)
    {
        var doubleSteps = steps + steps;
        var pairs = opposing & Shift(opposing, steps, isUp);
        var run = opposing & Shift(mover, steps, isUp);
        run |= opposing & Shift(run, steps, isUp);
        run |= pairs & Shift(run, doubleSteps, isUp);
        run |= pairs & Shift(run, doubleSteps, isUp);
        return Shift(run, steps, isUp);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> Shift(Vector256<ulong> squares, Vector256<ulong> steps, bool isUp) =>
        isUp ? Avx2.ShiftLeftLogicalVariable(squares, steps) : Avx2.ShiftRightLogicalVariable(squares, steps);

    /// <summary>Where each run of opposing stones that starts at one of the mover's ends, both ways along a line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong RunEnds(ulong opposing, int step) =>
        (RunUp(Mover, opposing, step) << step) | (RunDown(Mover, opposing, step) >> step);

    // A run is at most six stones long: two single steps, then two double steps over adjacent pairs.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong RunUp(ulong from, ulong opposing, int step)
    {
        var pairs = opposing & (opposing << step);
        var run = opposing & (from << step);
        run |= opposing & (run << step);
        run |= pairs & (run << (2 * step));
        return run | (pairs & (run << (2 * step)));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong RunDown(ulong from, ulong opposing, int step)
    {
        var pairs = opposing & (opposing >> step);
        var run = opposing & (from >> step);
        run |= opposing & (run >> step);
        run |= pairs & (run >> (2 * step));
        return run | (pairs & (run >> (2 * step)));
    }
}
