/*
 * Lays out rows in two passes: Arrange first measures them all to wrap to the content, then
 * measures again and places each from the top down. Both passes take row boundaries from
 * MeasureRow, and need the children's sizes settled beforehand.
 */
namespace LumoReversi.Engine.Widgets;

/// <summary>
/// Lays its active children out in rows, centred: one to a row is a column, all in one a row, anything between a grid.
/// </summary>
public class Stack(int columns, float spacing) : Panel
{
    public Vector2 Padding { get; set; }

    public static Stack Column(float spacing, params ReadOnlySpan<SceneObject> children) => new Stack(1, spacing).With(children);

    public static Stack Row(float spacing, params ReadOnlySpan<SceneObject> children) =>
        new Stack(int.MaxValue, spacing).With(children);

    protected override void Arrange()
    {
        // Starts one spacing short, since the loop adds a spacing before each row, the first
        // included.
        var content = new Vector2(0, -spacing);
        for (var start = 0; MeasureRow(start, out var end) is { } row; start = end)
        {
            content = new Vector2(MathF.Max(content.X, row.X), content.Y + spacing + row.Y);
        }

        // With no rows the height is still -spacing, hence the floor at zero.
        Wrap(Vector2.Max(content, Vector2.Zero) + (2 * Padding));

        // Row heights 40 and 20 with spacing 10 make 70, so the rows centre on y 15 and -25.
        var top = content.Y / 2;
        for (var start = 0; MeasureRow(start, out var end) is { } row; start = end)
        {
            PlaceRow(start, end, -row.X / 2, top - (row.Y / 2));
            top -= row.Y + spacing;
        }
    }

    /// <summary>
    /// Skipped children use up no column; null means no laid-out child is left, which ends the
    /// caller's loop.
    /// </summary>
    private Vector2? MeasureRow(int start, out int end)
    {
        var (size, count) = (new Vector2(-spacing, 0), 0);
        for (end = start; end < Children.Count && count < columns; end++)
        {
            if (LaidOutChild(end) is { } child)
            {
                size = new Vector2(size.X + spacing + child.Size.X, MathF.Max(size.Y, child.Size.Y));
                count++;
            }
        }

        return count > 0 ? size : null;
    }

    private void PlaceRow(int start, int end, float left, float y)
    {
        for (var i = start; i < end; i++)
        {
            if (LaidOutChild(i) is { } child)
            {
                child.Position = new Vector2(left + (child.Size.X / 2), y);
                left += child.Size.X + spacing;
            }
        }
    }
}
