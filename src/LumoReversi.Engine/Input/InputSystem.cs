namespace LumoReversi.Engine.Input;

/// <summary>Takes the finger and the keyboard from the host and hands them to the widgets, once a frame.</summary>
public sealed class InputSystem
{
    private readonly Queue<(Vector2 Position, bool IsDown)> _transitions = [];
    private readonly List<Key> _pendingKeys = [];
    private readonly List<Key> _keys = [];
    private readonly PointerRouter _router = new();
    private Vector2 _latestPosition = new(float.MaxValue / 2);
    private float _pendingWheel;
    private string _pendingText = "";

    public static InputSystem Current => Application.Current.Input;

    /// <summary>In canvas units.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool PointerWentDown { get; private set; }

    public bool PointerWentUp { get; private set; }

    /// <summary>The characters typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    public bool WasPressed(Key key) => _keys.Contains(key);

    public void MovePointer(Vector2 position) => _latestPosition = position;

    public void PressPointer(Vector2 position) => _transitions.Enqueue((_latestPosition = position, true));

    public void ReleasePointer(Vector2 position) => _transitions.Enqueue((_latestPosition = position, false));

    /// <summary>Positive notches scroll towards the top.</summary>
    public void TurnWheel(float notches) => _pendingWheel += notches;

    public void Type(string text) => _pendingText += text;

    public void PressKey(Key key) => _pendingKeys.Add(key);

    internal void Dispatch(IReadOnlyList<SceneObject> roots)
    {
        (TypedText, _pendingText) = (_pendingText, "");
        _keys.Clear();
        _keys.AddRange(_pendingKeys);
        _pendingKeys.Clear();

        // One press or release a frame: a quick click is never lost, and each tap meets the screen the last one left.
        var (position, isDown) = _transitions.TryDequeue(out var next) ? next : (_latestPosition, IsPointerDown);
        PointerWentDown = isDown && !IsPointerDown;
        PointerWentUp = !isDown && IsPointerDown;
        (PointerPosition, IsPointerDown) = (position, isDown);

        var wheel = _pendingWheel;
        _pendingWheel = 0;
        Log.Guard((Input: this, roots, wheel), static frame => frame.Input._router.Route(frame.Input, frame.roots, frame.wheel));
    }
}
