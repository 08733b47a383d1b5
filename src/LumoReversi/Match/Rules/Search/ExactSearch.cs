using System.Runtime.CompilerServices;

namespace LumoReversi.Match.Rules.Search;

/// <summary>Plays a position out to its end: negamax with cut-offs on the final difference in stones.</summary>
/// <remarks>
/// While many squares are empty, a move is first tried against a null window and searched in full only if it may be the
/// best, and the moves go in the order most likely to cut the search short: the best move of an earlier visit to the same
/// position, then those that leave the opponent fewest replies. Near the end, where sorting costs more than it saves, the
/// moves into regions of the board with an odd number of empty squares go first, since the last move of a region tends to
/// be worth most. One instance serves the searches of one turn, from one thread.
/// </remarks>
public sealed class ExactSearch
{
    /// <summary>Beyond any final difference in stones.</summary>
    public const int Infinity = 65;

    /// <summary>With fewer empty squares than this, sorting the moves costs more than it saves.</summary>
    private const int OrderingThreshold = 5;

    /// <summary>With fewer empty squares than this, a position is searched again rather than looked up.</summary>
    private const int TableThreshold = 6;

    private const int MostTableBits = 16;
    private const byte NoMove = byte.MaxValue;

    private readonly Entry[] _table;
    private readonly int _tableShift;

    /// <summary>The board's four quarters, so that the parity of each can be read from the empty squares.</summary>
    private readonly ulong[] _quarters = new ulong[4];

    private readonly ulong _corners;

    /// <summary>A search of positions on a board of <paramref name="size"/> with at most <paramref name="empty"/> empty squares.</summary>
    public ExactSearch(int size, int empty)
    {
        // About one slot for each position worth keeping.
        var tableBits = Math.Clamp(empty + 2, 4, MostTableBits);
        _table = new Entry[1 << tableBits];
        _tableShift = 64 - tableBits;
        var half = size / 2;
        for (var x = 0; x < size; x++)
        {
            for (var z = 0; z < size; z++)
            {
                var square = 1UL << BitBoard.IndexOf(new Position(x, z));
                _quarters[(x < half ? 0 : 2) + (z < half ? 0 : 1)] |= square;
                if ((x == 0 || x == size - 1) && (z == 0 || z == size - 1))
                {
                    _corners |= square;
                }
            }
        }
    }

    /// <summary>How many positions the searches of this instance have visited.</summary>
    public long Nodes { get; private set; }

    /// <summary>
    /// The move with the mover's best final lead, and that lead. Of equal moves the first in ascending order of squares
    /// wins, as though each had been searched in that order and replaced the best only by doing better.
    /// </summary>
    public (int Square, int Value) BestMove(BitBoard position)
    {
        var moves = position.Moves();
        if (moves.IsEmpty)
        {
            throw new InvalidOperationException("The side to move has no move.");
        }

        Span<Child> children = stackalloc Child[moves.Count];
        var count = Sort(position, moves, NoMove, children);
        var best = (Square: -1, Value: -Infinity);
        foreach (var child in children[..count])
        {
            if (best.Square < 0)
            {
                best = (child.Square, -Value(child.Position, -Infinity, Infinity));
                continue;
            }

            // A move before the best so far takes its place when equal; a move after it only when better.
            var toBeat = child.Square < best.Square ? best.Value - 1 : best.Value;
            if (-Value(child.Position, -toBeat - 1, -toBeat) > toBeat)
            {
                best = (child.Square, -Value(child.Position, -Infinity, -toBeat));
            }
        }

        return best;
    }

    /// <summary>The mover's final lead under best play: exact where it lies between the bounds, else a bound beyond them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Value(BitBoard position, int alpha, int beta)
    {
        Nodes++;
        var empty = BitOperations.PopCount(position.Empty);
        return empty == 1 ? LastSquare(position)
            : empty < OrderingThreshold ? ValueByParity(position, alpha, beta)
            : ValueInOrder(position, alpha, beta, empty >= TableThreshold);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int ValueInOrder(BitBoard position, int alpha, int beta, bool isKept)
    {
        ref var entry = ref _table[Slot(position)];
        var known = isKept && entry.Holds(position);
        if (known)
        {
            if (entry.Lower >= beta || entry.Lower == entry.Upper)
            {
                return entry.Lower;
            }

            if (entry.Upper <= alpha)
            {
                return entry.Upper;
            }

            alpha = Math.Max(alpha, entry.Lower);
            beta = Math.Min(beta, entry.Upper);
        }

        var moves = position.Moves();
        if (moves.IsEmpty)
        {
            return AfterPass(position, alpha, beta);
        }

        Span<Child> children = stackalloc Child[moves.Count];
        var count = Sort(position, moves, known ? entry.Move : NoMove, children);
        var best = -Infinity;
        var bestMove = NoMove;
        for (var i = 0; i < count && best < beta; i++)
        {
            var child = children[i].Position;
            var floor = Math.Max(alpha, best);
            var value = i == 0 ? -Value(child, -beta, -floor) : -Value(child, -floor - 1, -floor);
            if (i > 0 && value > floor && value < beta)
            {
                value = -Value(child, -beta, -floor);
            }

            if (value > best)
            {
                (best, bestMove) = (value, (byte)children[i].Square);
            }
        }

        if (!isKept)
        {
            return best;
        }

        entry = new Entry(
            position.Mover,
            position.Other,
            Lower: (sbyte)(best > alpha ? best : -Infinity),
            Upper: (sbyte)(best < beta ? best : Infinity),
            Move: bestMove);
        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int ValueByParity(BitBoard position, int alpha, int beta)
    {
        var moves = position.Moves().Bits;
        if (moves == 0)
        {
            return AfterPass(position, alpha, beta);
        }

        var odd = OddQuarters(position.Empty);
        var best = -Infinity;
        foreach (var move in new SquareSet(moves & odd))
        {
            best = Math.Max(best, -Value(position.Play(move), -beta, -Math.Max(alpha, best)));
            if (best >= beta)
            {
                return best;
            }
        }

        foreach (var move in new SquareSet(moves & ~odd))
        {
            best = Math.Max(best, -Value(position.Play(move), -beta, -Math.Max(alpha, best)));
            if (best >= beta)
            {
                return best;
            }
        }

        return best;
    }

    private int AfterPass(BitBoard position, int alpha, int beta)
    {
        var passed = position.Pass();
        return passed.Moves().IsEmpty ? position.Balance : -Value(passed, -beta, -alpha);
    }

    /// <summary>One empty square: whoever can play it does, the mover first.</summary>
    private static int LastSquare(BitBoard position)
    {
        var square = BitOperations.TrailingZeroCount(position.Empty);
        var flips = BitOperations.PopCount(position.FlipsAt(square));
        if (flips > 0)
        {
            return position.Balance + (2 * flips) + 1;
        }

        var theirs = BitOperations.PopCount(position.Pass().FlipsAt(square));
        return theirs > 0 ? position.Balance - (2 * theirs) - 1 : position.Balance;
    }

    /// <summary>
    /// The move given first, then the rest by the opponent's replies, fewest first, where a reply on a corner counts
    /// twice; each child once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Sort(BitBoard position, SquareSet moves, byte first, Span<Child> children)
    {
        var count = 0;
        foreach (var move in moves)
        {
            var child = position.Play(move);
            var replies = child.Moves().Bits;
            var rank = move == first ? -1 : BitOperations.PopCount(replies) + BitOperations.PopCount(replies & _corners);
            var slot = count++;
            for (; slot > 0 && children[slot - 1].Rank > rank; slot--)
            {
                children[slot] = children[slot - 1];
            }

            children[slot] = new Child(child, move, rank);
        }

        return count;
    }

    private ulong OddQuarters(ulong empty)
    {
        var odd = 0UL;
        foreach (var quarter in _quarters)
        {
            if ((BitOperations.PopCount(empty & quarter) & 1) != 0)
            {
                odd |= quarter;
            }
        }

        return odd;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Slot(BitBoard position) =>
        (int)(((position.Mover * 0x9E3779B97F4A7C15) ^ (position.Other * 0xC2B2AE3D27D4EB4F)) >> _tableShift);

    private readonly record struct Child(BitBoard Position, int Square, int Rank);

    /// <summary>What an earlier visit proved of a position: bounds on its value, and the move that did best.</summary>
    private readonly record struct Entry(ulong Mover, ulong Other, sbyte Lower, sbyte Upper, byte Move)
    {
        // No real position lacks stones of both sides, so the empty slot matches none.
        public bool Holds(BitBoard position) => Mover == position.Mover && Other == position.Other;
    }
}
