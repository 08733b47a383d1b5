using System.Drawing;

namespace LumoReversi.Desktop.Rendering;

/// <summary>
/// A widget with all that it inherits: its place in window pixels, its scale, opacity, clipping, and whether it lies on
/// a button that cannot act and so is drawn dim and grey.
/// </summary>
internal readonly record struct Placed(Widget Widget, Matrix3x2 ToWindow, float Scale, float Alpha, RectangleF Clip, bool IsMuted = false);

/// <summary>Flattens the scenes into the widgets to draw, back to front, leaving out all that a backdrop hides.</summary>
internal sealed class DrawList
{
    private readonly List<Placed> _items = [];

    public static RectangleF BoundsOf(Vector2 size, Matrix3x2 toWindow)
    {
        var (a, b) = (Vector2.Transform(-size / 2, toWindow), Vector2.Transform(size / 2, toWindow));
        var (min, max) = (Vector2.Round(Vector2.Min(a, b)), Vector2.Round(Vector2.Max(a, b)));
        return RectangleF.FromLTRB(min.X, min.Y, max.X, max.Y);
    }

    public List<Placed> Collect(IReadOnlyList<SceneObject> roots, Viewport viewport)
    {
        _items.Clear();
        Collect(roots, new Placed(null!, viewport.ToWindow, 1, 1, BoundsOf(Canvas.Size, viewport.ToWindow)));
        return _items;
    }

    /// <summary>
    /// The widgets that the scenes hold but do not show now: hidden, transparent, or clipped away by a scrolling list.
    /// They are placed as they would be shown, opaque and unclipped, so that they can be painted before they are.
    /// </summary>
    public List<Placed> CollectUnseen(IReadOnlyList<SceneObject> roots, Viewport viewport)
    {
        _items.Clear();
        CollectUnseen(roots, new Placed(null!, viewport.ToWindow, 1, 1, BoundsOf(Canvas.Size, viewport.ToWindow)), isSeen: true);
        return _items;
    }

    private void CollectUnseen(IReadOnlyList<SceneObject> nodes, in Placed parent, bool isSeen)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is Widget widget)
            {
                var toParent = Matrix3x2.CreateScale(widget.Scale)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(widget.Rotation))
                    * Matrix3x2.CreateTranslation(widget.Position);
                var placed = parent with { Widget = widget, ToWindow = toParent * parent.ToWindow, Scale = parent.Scale * widget.Scale };
                var isWidgetSeen = isSeen && widget is { IsActive: true, Alpha: > 0 }
                    && BoundsOf(widget.Size, placed.ToWindow).IntersectsWith(parent.Clip);
                if (!isWidgetSeen)
                {
                    _items.Add(placed);
                }

                var clip = isWidgetSeen && widget.ClipsChildren
                    ? RectangleF.Intersect(parent.Clip, BoundsOf(widget.Size, placed.ToWindow))
                    : parent.Clip;
                CollectUnseen(widget.Children, placed with { Clip = clip }, isWidgetSeen);
            }
            else
            {
                CollectUnseen(nodes[i].Children, parent, isSeen && nodes[i].IsActive);
            }
        }
    }

    private void Collect(IReadOnlyList<SceneObject> nodes, in Placed parent)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is Widget { IsActive: true, Alpha: > 0 } widget)
            {
                Collect(widget, parent);
            }
            else if (nodes[i] is { IsActive: true } and not Widget)
            {
                Collect(nodes[i].Children, parent);
            }
        }
    }

    private void Collect(Widget widget, in Placed parent)
    {
        var toParent = Matrix3x2.CreateScale(widget.Scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(widget.Rotation))
            * Matrix3x2.CreateTranslation(widget.Position);
        var placed = new Placed(
            widget,
            toParent * parent.ToWindow,
            parent.Scale * widget.Scale,
            parent.Alpha * widget.Alpha,
            parent.Clip,
            !widget.StaysBright && (parent.IsMuted || widget is Button { IsGreyed: true }));
        if (widget is Image { IsBackdrop: true, Sprite: not null } && placed.Alpha >= 1)
        {
            _items.Clear();
        }

        var bounds = BoundsOf(widget.Size, placed.ToWindow);
        if (widget.Rotation != 0 || bounds.IntersectsWith(placed.Clip))
        {
            _items.Add(placed);
        }

        var clip = widget.ClipsChildren ? RectangleF.Intersect(placed.Clip, bounds) : placed.Clip;
        Collect(widget.Children, placed with { Clip = clip });
    }
}
