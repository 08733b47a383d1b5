namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>The rows of a <see cref="RecyclingList"/>.</summary>
public interface IRecyclingListSource
{
    int GetNumberOfCells();

    float GetCellViewSize(int dataIndex);

    /// <summary>A cell bound to the row; take it from <see cref="RecyclingList.GetCell"/>.</summary>
    Widget? GetCellView(int dataIndex);
}
