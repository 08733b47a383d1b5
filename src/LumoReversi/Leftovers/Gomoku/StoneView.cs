namespace LumoReversi.Leftovers.Gomoku;

/// <summary>The cursor over one point of the board.</summary>
public sealed class StoneView : Widget
{
    public StoneView() => Add(CursorImage);

    public Image CursorImage { get; } = Plain.Image();
}
