namespace LumoReversi.Leftovers.Gomoku;

/// <summary>One point of the board and its cursor.</summary>
public sealed class StonePresenter : SceneObject
{
    private readonly StoneView _view;

    public StonePresenter() => _view = Add(new StoneView());

    public Vector2 Pos { get; set; }

    /// <summary>Hides the cursor, whatever is asked.</summary>
    public void SetCursor(bool visible) => _view.CursorImage.SetActive(false);
}
