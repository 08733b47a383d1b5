namespace LumoReversi.Match.Rules.Search;

/// <summary>Squares of a <see cref="BitBoard"/>; <c>foreach</c> yields their bit indexes, lowest first.</summary>
public readonly record struct SquareSet(ulong Bits)
{
    public bool IsEmpty => Bits == 0;

    public int Count => BitOperations.PopCount(Bits);

    public bool Contains(int square) => ((Bits >> square) & 1) != 0;

    public Enumerator GetEnumerator() => new(Bits);

    /// <summary>Walks the set bits without allocating.</summary>
    public struct Enumerator(ulong remaining)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (remaining == 0)
            {
                return false;
            }

            Current = BitOperations.TrailingZeroCount(remaining);
            remaining &= remaining - 1;
            return true;
        }
    }
}
