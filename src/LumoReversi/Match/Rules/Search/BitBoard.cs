using System.Runtime.CompilerServices;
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

    // The steps between neighbours along x, along z and along the two diagonals, and the stones each line may flip.
    private static readonly Vector256<ulong> Steps = Vector256.Create(Width, 1UL, Width - 1, Width + 1);
    private static readonly Vector256<ulong> DoubleSteps = Steps + Steps;
    private static readonly Vector256<ulong> LineStones = Vector256.Create(ulong.MaxValue, InnerZ, InnerZ, InnerZ);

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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal SquareSet MovesFourLinesAtOnce()
    {
        var mover = Vector256.Create(Mover);
        var opposing = Vector256.Create(Other) & LineStones;
        var ends = RunEndsUp(mover, opposing) | RunEndsDown(mover, opposing);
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
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ulong FlipsAt(int index)
    {
        var stone = 1UL << index;
        var inner = Other & InnerZ;
        return Flips(stone, Other, Width) | Flips(stone, inner, 1) | Flips(stone, inner, Width - 1) | Flips(stone, inner, Width + 1);
    }

    // The same runs as below, along a line of each kind in each lane.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> RunEndsUp(Vector256<ulong> mover, Vector256<ulong> opposing)
    {
        var pairs = opposing & Avx2.ShiftLeftLogicalVariable(opposing, Steps);
        var run = opposing & Avx2.ShiftLeftLogicalVariable(mover, Steps);
        run |= opposing & Avx2.ShiftLeftLogicalVariable(run, Steps);
        run |= pairs & Avx2.ShiftLeftLogicalVariable(run, DoubleSteps);
        run |= pairs & Avx2.ShiftLeftLogicalVariable(run, DoubleSteps);
        return Avx2.ShiftLeftLogicalVariable(run, Steps);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ulong> RunEndsDown(Vector256<ulong> mover, Vector256<ulong> opposing)
    {
        var pairs = opposing & Avx2.ShiftRightLogicalVariable(opposing, Steps);
        var run = opposing & Avx2.ShiftRightLogicalVariable(mover, Steps);
        run |= opposing & Avx2.ShiftRightLogicalVariable(run, Steps);
        run |= pairs & Avx2.ShiftRightLogicalVariable(run, DoubleSteps);
        run |= pairs & Avx2.ShiftRightLogicalVariable(run, DoubleSteps);
        return Avx2.ShiftRightLogicalVariable(run, Steps);
    }

    /// <summary>Where each run of opposing stones that starts at one of the mover's ends, both ways along a line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong RunEnds(ulong opposing, int step) =>
        (RunUp(Mover, opposing, step) << step) | (RunDown(Mover, opposing, step) >> step);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong Flips(ulong stone, ulong opposing, int step)
    {
        var up = RunUp(stone, opposing, step);
        var down = RunDown(stone, opposing, step);
        return (((up << step) & Mover) != 0 ? up : 0) | (((down >> step) & Mover) != 0 ? down : 0);
    }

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
