namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>A quiz screen whose cells are made from a template.</summary>
public abstract class CellListPresenter : Widget
{
    /// <summary>Hangs a new copy of the template under the parent. The copy keeps its own name.</summary>
    public static SceneObject SetChild(SceneObject parent, Func<SceneObject> child, string? name = null) =>
        parent.Add<SceneObject>(child());
}
