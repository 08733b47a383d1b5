namespace LumoReversi.Leftovers.Utilities;

/// <summary>Random picks and shuffles of arrays.</summary>
public static class ArrayExtensions
{
    public static T GetRandom<T>(this T[] array) => array[GameRandom.Range(0, array.Length)];

    /// <summary>Shuffles in place. Each element swaps with any other, so some orders come up more often than others.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var j = GameRandom.Range(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }

        return array;
    }
}
