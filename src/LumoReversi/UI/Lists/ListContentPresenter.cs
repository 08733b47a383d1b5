namespace LumoReversi.UI.Lists;

/// <summary>Base of one cell of a list screen.</summary>
public class ListContentPresenter : PresenterBase
{
    public int SortOrder { get; private set; }

    public void SetSortOrder(int value) => SortOrder = value;

    /// <summary>Called on every new cell; cells get their data later, from the screen that owns the list.</summary>
    public void Initialize()
    {
    }
}

/// <summary>Base of a cell's view.</summary>
public abstract class ListContentView : View;
