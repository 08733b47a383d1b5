namespace LumoReversi.Online.Relay;

/// <summary>Knuth's subtractive generator, written out so that one seed gives one sequence on every phone and runtime.</summary>
public sealed class SubtractiveRandom
{
    private const int Modulus = int.MaxValue;
    private const int GoldenRatioDigits = 161803398;
    private const int Length = 55;
    private const int Lag = 21;

    // Slot 0 is unused: the method counts from 1.
    private readonly int[] _table = new int[Length + 1];
    private int _next;
    private int _lagged = Lag;

    public SubtractiveRandom(int seed)
    {
        var previous = GoldenRatioDigits - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var current = 1;
        _table[Length] = previous;
        for (var i = 1; i < Length; i++)
        {
            _table[Lag * i % Length] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= Length; i++)
            {
                _table[i] = Subtract(_table[i], _table[1 + ((i + 30) % Length)]);
            }
        }
    }

    /// <summary>A number from 0 up to, but not including, <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        _next = (_next % Length) + 1;
        _lagged = (_lagged % Length) + 1;
        return _table[_next] = Math.Min(Subtract(_table[_next], _table[_lagged]), Modulus - 1);
    }

    /// <summary>A number from 0 up to, but not including, <paramref name="maxValue"/>.</summary>
    public int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)(Next() * (1.0 / Modulus) * maxValue);
    }

    private static int Subtract(int left, int right)
    {
        var difference = unchecked(left - right);
        return difference < 0 ? difference + Modulus : difference;
    }
}
