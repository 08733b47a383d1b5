namespace LumoReversi.Engine.Widgets.Controls;

/// <summary>A widget that the pointer can work. All points are in canvas units.</summary>
public abstract class Control : Panel
{
    protected Control() => BlocksInput = true;

    /// <summary>A control that is not interactable still blocks what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    protected virtual void OnHover(Vector2 point)
    {
    }

    protected virtual void OnLeave()
    {
    }

    protected virtual void OnPress(Vector2 point)
    {
    }

    protected virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>The pointer went down and up on this control.</summary>
    protected virtual void OnTap(Vector2 point)
    {
    }

    internal void Hover(Vector2 point)
    {
        IsHovered = true;
        OnHover(point);
    }

    internal void Leave()
    {
        IsHovered = false;
        OnLeave();
    }

    internal void Press(Vector2 point)
    {
        IsPressed = Interactable;
        if (IsPressed)
        {
            OnPress(point);
        }
    }

    internal void Drag(Vector2 point)
    {
        if (IsPressed && IsActiveInHierarchy)
        {
            OnDrag(point);
        }
    }

    internal void Release(Vector2 point, bool isClick)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (isClick && wasPressed && Interactable)
        {
            OnTap(point);
        }
    }
}
