/*
 * Works once a frame from the pointer state that InputSystem has just set. Route finds the widget
 * under the pointer, updates the hover and the wheel, then handles a press, a held pointer or a
 * release. What was pressed is remembered between frames, so drags and the release go to that
 * control even when the pointer has left it.
 */
namespace LumoReversi.Engine.Input;

/// <summary>Turns the pointer into hovering, pressing, clicking and scrolling on the widget that lies on top.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private Control? _hovered;
    private Control? _pressed;
    private ScrollView? _scrolled;
    private Vector2 _pressedAt;

    public void Route(InputSystem input, IReadOnlyList<SceneObject> roots, float wheel)
    {
        var point = input.PointerPosition;
        var hit = HitTest.Find(roots, point);
        var control = hit?.Closest<Control>();
        Hover(control, point);
        if (wheel != 0)
        {
            hit?.Closest<ScrollView>()?.Wheel(wheel);
        }

        if (input.PointerWentDown)
        {
            (_pressed, _scrolled, _pressedAt) = (control, hit?.Closest<ScrollView>(), point);
            _scrolled?.StopGliding();
            _pressed?.Press(point);
        }
        else if (input.IsPointerDown)
        {
            Drag(point);
        }
        else if (input.PointerWentUp)
        {
            Release(point, control);
        }
    }

    private void Hover(Control? control, Vector2 point)
    {
        if (_hovered != control)
        {
            _hovered?.Leave();
            _hovered = control;
        }

        control?.Hover(point);
    }

    private void Drag(Vector2 point)
    {
        // The move must exceed the threshold: pressed at Y 100, the list stays still at 116 and
        // takes over at 117. Once dragging, it follows the finger back inside that range too.
        if (_scrolled is { CanScroll: true } list && (list.IsDragging || MathF.Abs(point.Y - _pressedAt.Y) > DragThreshold))
        {
            // The finger now moves the list, so the row under it is not clicked.
            _pressed?.Release(point, isClick: false);
            _pressed = null;
            list.Drag(point);
        }

        _pressed?.Drag(point);
    }

    private void Release(Vector2 point, Control? underPointer)
    {
        // The press is forgotten before the control's handler runs, so an exception there, which
        // InputSystem only logs, leaves no control pressed.
        var pressed = _pressed;
        _scrolled?.EndDrag();
        (_pressed, _scrolled) = (null, null);
        pressed?.Release(point, isClick: pressed == underPointer);
    }
}
