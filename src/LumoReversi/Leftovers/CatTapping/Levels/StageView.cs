namespace LumoReversi.Leftovers.CatTapping.Levels;

/// <summary>Holds the grid of buttons.</summary>
public sealed class StageView : Widget
{
    public NekoButton[,]? NekoButtons { get; set; }

    /// <summary>Has no effect: the owner of the view lays the grid out.</summary>
    public void Initialize(int row, int column)
    {
    }

    public void DestroyButtons() => DestroyChildren();
}
