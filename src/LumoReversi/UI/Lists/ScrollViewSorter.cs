namespace LumoReversi.UI.Lists;

/// <summary>Reorders the cells of a scroll view; cells with equal keys keep their order.</summary>
public sealed class ScrollViewSorter(ScrollView scrollRect)
{
    public void SortItems<TKey>(Func<SceneObject, TKey> key, bool descending)
    {
        var cells = scrollRect.Content.Children;
        var ordered = (descending ? cells.OrderByDescending(key) : cells.OrderBy(key)).ToList();
        foreach (var (index, cell) in ordered.Index())
        {
            cell.SetSiblingIndex(index);
        }
    }
}
