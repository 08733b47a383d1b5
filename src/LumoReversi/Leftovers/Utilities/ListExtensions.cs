namespace LumoReversi.Leftovers.Utilities;

/// <summary>Random picks from a list, and its use as a stack whose top is the first element.</summary>
public static class ListExtensions
{
    public static T GetRandom<T>(this IList<T> list)
    {
        if (list.Count == 0)
        {
            Log.Error("list is emtpy");
        }

        return list[GameRandom.Range(0, list.Count)];
    }

    public static T Peek<T>(this IList<T> list) => list[0];

    public static T Pop<T>(this IList<T> list)
    {
        var top = list[0];
        list.RemoveAt(0);
        return top;
    }

    public static void Push<T>(this IList<T> list, T item) => list.Insert(0, item);
}
