namespace LumoReversi.UI;

/// <summary>What the finger did in one frame.</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Ended = 3,
}

/// <summary>Tells its owner, who polls it every frame, about a touch anywhere on the screen.</summary>
public sealed class TouchManager(bool touched = false, Vector2 position = default, TouchPhase phase = TouchPhase.Began)
{
    public bool isTouched { get; private set; } = touched;

    public Vector2 touchPosition { get; private set; } = position;

    public TouchPhase touchPhase { get; private set; } = phase;

    public void Update()
    {
        var input = InputSystem.Current;
        isTouched = input.IsPointerDown || input.PointerWentUp;
        if (isTouched)
        {
            touchPosition = input.PointerPosition;
            touchPhase = input.PointerWentDown ? TouchPhase.Began : input.PointerWentUp ? TouchPhase.Ended : TouchPhase.Moved;
        }
    }
}
