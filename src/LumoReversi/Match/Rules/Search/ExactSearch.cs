using System.Runtime.CompilerServices;

namespace LumoReversi.Match.Rules.Search;

/// <summary>Plays a position out to its end: negamax with cut-offs on the final difference in stones.</summary>
/// <remarks>
/// While many squares are empty, a move is first tried against a null window and searched in full only if it may be the
/// best, and the moves go in the order most likely to cut the search short: the best move of an earlier visit to the same
/// position, searched before the others are even made, then those that leave the opponent few replies and the mover many
/// moves and stones that can no longer be turned, and of those alike, a move into a quarter with an odd number of empty
/// squares. The root's value is found by null windows alone, each search leaving in the table what the next one needs.
/// Near the end, where sorting costs more than it saves, the squares in quarters of the board with an odd number of empty
/// squares go first, since the last move into a region tends to be worth most, and the last four are played on the bare
/// sets of squares, without a list of moves. Wherever the opponent's stable stones already keep the mover from reaching
/// the window, the search stops, but for the last two squares, which cost less to play out. One instance serves the
/// searches of one turn, from one thread.
/// </remarks>
public sealed class ExactSearch
{
    /// <summary>Beyond any final difference in stones.</summary>
    public const int Infinity = 65;

    /// <summary>With fewer empty squares than this, sorting the moves costs more than it saves.</summary>
    private const int OrderingThreshold = 5;

    /// <summary>With fewer empty squares than this, a position is searched again rather than looked up.</summary>
    private const int TableThreshold = 5;

    /// <summary>With fewer empty squares than this, the children are not looked up before they are searched.</summary>
    private const int LookAheadThreshold = 7;

    /// <summary>
    /// With fewer empty squares than this, a move is ranked by the opponent's replies alone, leaving out the stable stones
    /// and the moves that it gives the mover: below it they cost more time, in making each child's rank, than the
    /// positions that they spare.
    /// </summary>
    private const int FullRankThreshold = 9;

    /// <summary>How far the bar of the root's searches moves past a bound while the value is bounded on one side only.</summary>
    private const int BarStep = 3;

    private const int MostTableBits = 14;
    private const byte NoMove = byte.MaxValue;

    /// <summary>
    /// Each thread keeps the largest table it has needed and clears it for the next search: a new one each turn would
    /// be large enough to cost a full collection now and then, which would hold up the frames too.
    /// </summary>
    [ThreadStatic]
    private static Entry[]? t_table;

    private readonly Entry[] _table;
    private readonly int _tableShift;
    private readonly int _squares;
    private readonly StableStones _stable;

    /// <summary>Counts the flips on the last square from tables, where the board is narrow enough for them.</summary>
    private readonly LastSquareFlips? _lastFlips;
    private readonly ulong _corners;

    /// <summary>The board's four quarters, so that the parity of each can be read from the empty squares.</summary>
    private readonly ulong[] _quarters = new ulong[4];

    /// <summary>For each square, which quarter it lies in.</summary>
    private readonly byte[] _quarterOf = new byte[64];

    /// <summary>A search of positions on a board of <paramref name="size"/> with at most <paramref name="empty"/> empty squares.</summary>
    public ExactSearch(int size, int empty)
    {
        // About one slot for each position worth keeping.
        var tableBits = Math.Clamp(empty, 4, MostTableBits);
        if (t_table is not { } table || table.Length < 1 << tableBits)
        {
            t_table = table = new Entry[1 << tableBits];
        }
        else
        {
            Array.Clear(table, 0, 1 << tableBits);
        }

        _table = table;
        _tableShift = 64 - tableBits;
        _squares = size * size;
        _stable = StableStones.OfSize(size);
        _lastFlips = LastSquareFlips.OfSize(size);
        var half = size / 2;
        for (var x = 0; x < size; x++)
        {
            for (var z = 0; z < size; z++)
            {
                var index = BitBoard.IndexOf(new Position(x, z));
                var square = 1UL << index;
                _quarterOf[index] = (byte)((x < half ? 0 : 2) + (z < half ? 0 : 1));
                _quarters[_quarterOf[index]] |= square;
                _corners |= (x == 0 || x == size - 1) && (z == 0 || z == size - 1) ? square : 0;
            }
        }
    }

    /// <summary>How many positions the searches of this instance have visited.</summary>
    public long Nodes { get; private set; }

    /// <summary>
    /// The move with the mover's best final lead, and that lead. Of equal moves the first in ascending order of squares
    /// wins, as though each had been searched in that order and replaced the best only by doing better.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (int Square, int Value) BestMove(BitBoard position)
    {
        var moves = position.Moves();
        if (moves.IsEmpty)
        {
            throw new InvalidOperationException("The side to move has no move.");
        }

        // The value first, by searches with null windows, each showing it at or above a bar or below it. Such a search
        // is quick where the bar lies far from the value, so while the value is bounded on one side only, the bar
        // moves a few stones past that bound; then it halves what is left between the two.
        var (low, high, bar) = (-_squares, _squares, 0);
        while (low < high)
        {
            var found = Value(position, moves, bar - 1, bar);
            (low, high) = found >= bar ? (found, high) : (low, found);
            bar = high == _squares ? Math.Min(high, low + BarStep)
                : low == -_squares ? Math.Max(low + 1, high - BarStep + 1)
                : low + ((high - low + 1) / 2);
        }

        // Then the first move in the board's order that reaches it, which what the table holds from those searches
        // makes cheap to find.
        var value = low;
        foreach (var move in moves)
        {
            if (-Value(position.Play(move), -value, -value + 1) >= value)
            {
                return (move, value);
            }
        }

        throw new InvalidOperationException("No move reaches the value of the position.");
    }

    /// <summary>The mover's final lead under best play: exact where it lies between the bounds, else a bound beyond them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Value(BitBoard position, int alpha, int beta)
    {
        var empty = BitOperations.PopCount(position.Empty);
        return empty < OrderingThreshold ? ValueOfFew(position, alpha, beta, empty) : Value(position, position.Moves(), alpha, beta);
    }

    /// <summary>As <see cref="Value(BitBoard, int, int)"/>, given the mover's moves, where many squares are empty.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Value(BitBoard position, SquareSet moves, int alpha, int beta)
    {
        var empty = BitOperations.PopCount(position.Empty);
        if (empty < OrderingThreshold)
        {
            return ValueOfFew(position, alpha, beta, empty);
        }

        Nodes++;
        return ValueInOrder(position, moves, alpha, beta, empty);
    }

    private int ValueOfFew(BitBoard position, int alpha, int beta, int empty)
    {
        Nodes++;
        return empty switch
        {
            0 => position.Balance,
            1 => LastSquare(position.Mover, position.Other, BitOperations.TrailingZeroCount(position.Empty)),
            2 => LastTwo(position.Mover, position.Other, position.Empty, alpha, beta),
            3 => LastThree(position.Mover, position.Other, position.Empty, alpha, beta),
            _ => LastFour(position.Mover, position.Other, position.Empty, alpha, beta),
        };
    }

    // Sort fills every child that is read, so the room for them need not be cleared first.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    private int ValueInOrder(BitBoard position, SquareSet moves, int alpha, int beta, int empty)
    {
        var isKept = empty >= TableThreshold;
        var entry = isKept ? Find(position) : default;
        var known = entry.Holds(position);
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

        if (IsBeyondReach(position.Other, position.Empty, alpha, out var most))
        {
            return most;
        }

        if (moves.IsEmpty)
        {
            var passed = position.Pass();
            var replies = passed.Moves();
            return replies.IsEmpty ? position.Balance : -Value(passed, replies, -beta, -alpha);
        }

        var best = -Infinity;
        var bestMove = NoMove;
        var rest = moves;
        // The move that did best on an earlier visit is tried before the others are made and ranked, since it is the
        // likeliest to settle the position by itself. Its slot is read first: the search may fill it with another position.
        if (known && moves.Contains(entry.Move))
        {
            bestMove = entry.Move;
            rest = new SquareSet(moves.Bits & ~(1UL << bestMove));
            var child = position.Play(bestMove);
            best = -Value(child, child.Moves(), -beta, -alpha);
        }

        if (best < beta && !rest.IsEmpty)
        {
            Span<Child> children = stackalloc Child[rest.Count];
            var count = Sort(position, rest, children);
            // A child already known to be bad enough for the opponent settles this position before any is searched.
            if (empty >= LookAheadThreshold)
            {
                foreach (var child in children[..count])
                {
                    var seen = Find(child.Position);
                    if (seen.Holds(child.Position) && -seen.Upper >= beta)
                    {
                        return -seen.Upper;
                    }
                }
            }

            for (var i = 0; i < count && best < beta; i++)
            {
                ref readonly var child = ref children[i];
                var floor = Math.Max(alpha, best);
                var isFirst = bestMove == NoMove;
                var value = isFirst
                    ? -Value(child.Position, child.Replies, -beta, -floor)
                    : -Value(child.Position, child.Replies, -floor - 1, -floor);
                if (!isFirst && value > floor && value < beta)
                {
                    value = -Value(child.Position, child.Replies, -beta, -floor);
                }

                if (value > best)
                {
                    (best, bestMove) = (value, (byte)child.Square);
                }
            }
        }

        if (isKept)
        {
            Keep(new Entry(
                position,
                Lower: (sbyte)(best > alpha ? best : -Infinity),
                Upper: (sbyte)(best < beta ? best : Infinity),
                Move: bestMove));
        }

        return best;
    }

    // The last squares are played on the bare sets of squares, which travel in registers where a position would not.

    /// <summary>Four squares are left, so each is tried in turn rather than listing the moves first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int LastFour(ulong mover, ulong other, ulong empty, int alpha, int beta)
    {
        if (IsBeyondReach(other, empty, alpha, out var most))
        {
            return most;
        }

        var odd = OddQuarters(empty);
        var best = -Infinity;
        for (var parity = 0; parity < 2; parity++)
        {
            for (var squares = empty & (parity == 0 ? odd : ~odd); squares != 0; squares &= squares - 1)
            {
                var square = BitOperations.TrailingZeroCount(squares);
                var flips = BitBoard.FlipsAt(square, mover, other);
                if (flips == 0)
                {
                    continue;
                }

                var stone = 1UL << square;
                Nodes++;
                best = Math.Max(best, -LastThree(other ^ flips, mover | flips | stone, empty ^ stone, -beta, -Math.Max(alpha, best)));
                if (best >= beta)
                {
                    return best;
                }
            }
        }

        return best > -Infinity ? best
            : new BitBoard(other, mover, empty).Moves().IsEmpty ? Balance(mover, other)
            : -LastFour(other, mover, empty, -beta, -alpha);
    }

    /// <summary>
    /// Three squares are left. Parity tries them in the board's order, but for one alone in its quarter beside two that
    /// share another: that one goes first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int LastThree(ulong mover, ulong other, ulong empty, int alpha, int beta)
    {
        if (IsBeyondReach(other, empty, alpha, out var most))
        {
            return most;
        }

        var first = BitOperations.TrailingZeroCount(empty);
        var third = 63 - BitOperations.LeadingZeroCount(empty);
        var second = BitOperations.TrailingZeroCount(empty & (empty - 1));
        var (one, two, three) = (_quarterOf[first], _quarterOf[second], _quarterOf[third]);
        (first, second, third) = one == two && two != three ? (third, first, second)
            : one == three && one != two ? (second, first, third)
            : (first, second, third);

        var best = -Infinity;
        foreach (var square in (ReadOnlySpan<int>)[first, second, third])
        {
            var flips = BitBoard.FlipsAt(square, mover, other);
            if (flips == 0)
            {
                continue;
            }

            var stone = 1UL << square;
            Nodes++;
            best = Math.Max(best, -LastTwo(other ^ flips, mover | flips | stone, empty ^ stone, -beta, -Math.Max(alpha, best)));
            if (best >= beta)
            {
                return best;
            }
        }

        return best > -Infinity ? best
            : new BitBoard(other, mover, empty).Moves().IsEmpty ? Balance(mover, other)
            : -LastThree(other, mover, empty, -beta, -alpha);
    }

    /// <summary>
    /// Two squares are left, and parity tries them in the board's order: in one quarter both are even, in two both odd.
    /// Playing them out costs less here than looking for stable stones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int LastTwo(ulong mover, ulong other, ulong empty, int alpha, int beta)
    {
        var first = BitOperations.TrailingZeroCount(empty);
        var second = 63 - BitOperations.LeadingZeroCount(empty);
        var best = -Infinity;
        var flips = BitBoard.FlipsAt(first, mover, other);
        if (flips != 0)
        {
            Nodes++;
            best = -LastSquare(other ^ flips, mover | flips | (1UL << first), second);
            if (best >= beta)
            {
                return best;
            }
        }

        flips = BitBoard.FlipsAt(second, mover, other);
        if (flips != 0)
        {
            Nodes++;
            return Math.Max(best, -LastSquare(other ^ flips, mover | flips | (1UL << second), first));
        }

        return best > -Infinity ? best
            : BitBoard.FlipsAt(first, other, mover) == 0 && BitBoard.FlipsAt(second, other, mover) == 0 ? Balance(mover, other)
            : -LastTwo(other, mover, empty, -beta, -alpha);
    }

    /// <summary>One empty square: whoever can play it does, the mover first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int LastSquare(ulong mover, ulong other, int square)
    {
        var balance = Balance(mover, other);
        var flips = _lastFlips?.Count(square, mover) ?? BitOperations.PopCount(BitBoard.FlipsAt(square, mover, other));
        if (flips > 0)
        {
            return balance + (2 * flips) + 1;
        }

        var theirs = _lastFlips?.Count(square, other) ?? BitOperations.PopCount(BitBoard.FlipsAt(square, other, mover));
        return theirs > 0 ? balance - (2 * theirs) - 1 : balance;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Balance(ulong mover, ulong other) => BitOperations.PopCount(mover) - BitOperations.PopCount(other);

    /// <summary>Whether the mover cannot end above alpha, however the game goes, for the opponent's stable stones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsBeyondReach(ulong other, ulong empty, int alpha, out int most)
    {
        most = _squares - (2 * BitOperations.PopCount(other));
        if (alpha < most)
        {
            return false;
        }

        // The mover ends at alpha or below only if at least this many of the opponent's stones are stable.
        var fewest = (_squares - alpha + 1) / 2;
        most = _squares - (2 * BitOperations.PopCount(_stable.Of(other, empty, fewest)));
        return most <= alpha;
    }

    /// <summary>
    /// The moves by rank: four for each reply of the opponent and four more for a reply on a corner, less two for a move into
    /// a quarter with an odd number of empty squares; where many squares are empty, less three for each of the mover's
    /// stones that can no longer be turned and one for each move the mover would have if the opponent passed. Each child
    /// is made once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Sort(BitBoard position, SquareSet moves, Span<Child> children)
    {
        var isFull = BitOperations.PopCount(position.Empty) >= FullRankThreshold;
        var odd = OddQuarters(position.Empty);
        var count = 0;
        foreach (var move in moves)
        {
            var child = position.Play(move);
            var replies = child.Moves();
            var rank = (4 * (replies.Count + BitOperations.PopCount(replies.Bits & _corners)))
                - (2 * (int)((odd >> move) & 1))
                - (isFull ? (3 * BitOperations.PopCount(_stable.Of(child.Other, child.Empty))) + child.Pass().Moves().Count : 0);
            var slot = count++;
            for (; slot > 0 && children[slot - 1].Rank > rank; slot--)
            {
                children[slot] = children[slot - 1];
            }

            children[slot] = new Child(child, replies, move, rank);
        }

        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ulong OddQuarters(ulong empty) =>
        OddOrNone(empty, _quarters[0]) | OddOrNone(empty, _quarters[1]) | OddOrNone(empty, _quarters[2]) | OddOrNone(empty, _quarters[3]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong OddOrNone(ulong empty, ulong quarter) => (BitOperations.PopCount(empty & quarter) & 1) != 0 ? quarter : 0;

    /// <summary>What the table holds of a position: an entry that holds some other position where it holds nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Entry Find(BitBoard position)
    {
        var slot = Slot(position);
        var first = _table[slot];
        return first.Holds(position) ? first : _table[slot ^ 1];
    }

    /// <summary>
    /// Of the two slots a position may take, one keeps the entry with the most empty squares, whose search cost the most,
    /// and the other the latest of the rest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Keep(Entry entry)
    {
        var slot = Slot(entry.Position);
        ref var first = ref _table[slot];
        if (first.Holds(entry.Position) || BitOperations.PopCount(entry.Position.Empty) >= BitOperations.PopCount(first.Position.Empty))
        {
            if (!first.Holds(entry.Position))
            {
                _table[slot ^ 1] = first;
            }

            first = entry;
        }
        else
        {
            _table[slot ^ 1] = entry;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Slot(BitBoard position) =>
        (int)(((position.Mover * 0x9E3779B97F4A7C15) ^ (position.Other * 0xC2B2AE3D27D4EB4F)) >> _tableShift) & ~1;

    private readonly record struct Child(BitBoard Position, SquareSet Replies, int Square, int Rank);

    /// <summary>What an earlier visit proved of a position: bounds on its value, and the move that did best.</summary>
    /// <remarks>
    /// The whole position is kept, the empty squares and so the board's size included, so that an entry holds whichever
    /// search of the thread made it. No real position lacks stones of both sides, so the empty slot matches none.
    /// </remarks>
    private readonly record struct Entry(BitBoard Position, sbyte Lower, sbyte Upper, byte Move)
    {
        public bool Holds(BitBoard position) => Position == position;
    }
}
