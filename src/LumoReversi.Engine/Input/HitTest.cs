/*
 * Walks the scene tree from front to back, skipping inactive branches, and gives the first
 * blocking widget it meets, or null. The two overloads call each other: one picks among siblings,
 * the other moves the point into a widget's own space before going down.
 */
namespace LumoReversi.Engine.Input;

/// <summary>Finds what a finger would touch.</summary>
public static class HitTest
{
    /// <summary>The topmost active widget that blocks input at a canvas point.</summary>
    public static Widget? Find(IReadOnlyList<SceneObject> backToFront, Vector2 point)
    {
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            if (backToFront[i].IsActive && Find(backToFront[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Widget? Find(SceneObject node, Vector2 point)
    {
        if (node is not Widget widget)
        {
            return Find(node.Children, point);
        }

        var local = widget.FromParent(point);
        var isInside = widget.Contains(local);
        if (widget.ClipsChildren && !isInside)
        {
            return null;
        }

        // Children win over their parent, and one that sticks out of a parent that does not clip
        // can still be hit.
        return Find(widget.Children, local) ?? (isInside && widget.BlocksInput ? widget : null);
    }
}
