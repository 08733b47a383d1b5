/*
 * Passes the window's mouse, keyboard and focus on to the application, once for each call of Feed.
 * The mouse is compared with the state kept from the last call, so that only changes become
 * presses and releases. Clicks that begin and end between two calls show up through a marker in
 * Raylib's gesture tracker, which is set again after every reading.
 */
using LumoReversi.Desktop.Rendering;

namespace LumoReversi.Desktop.Platform;

/// <summary>Makes the mouse the finger, and the window's focus the phone's foreground.</summary>
internal sealed class DesktopInput
{
    private const uint SetGestureEvent = 17;

    // A mouse cannot pinch, so this gesture stays in place until a button event replaces it.
    private const Gesture NoButtonEventMarker = Gesture.PinchIn;

    private bool _isDown;
    private bool _isFocused = Raylib.IsWindowFocused();

    /// <summary>
    /// Without a first marker, the tracker's initial state would differ from it and the first call
    /// would see a tap.
    /// </summary>
    public DesktopInput() => MarkGesture();

    public void Feed(Application application, Viewport viewport)
    {
        FeedMouse(application.Input, viewport.ToCanvas(Raylib.GetMousePosition()));
        FeedKeyboard(application.Input);
        // Reports only a change, so the application is not paused or resumed again in each frame.
        if (_isFocused != Raylib.IsWindowFocused())
        {
            _isFocused = !_isFocused;
            application.SetPaused(!_isFocused);
        }
    }

    private void FeedMouse(InputSystem input, Vector2 position)
    {
        input.MovePointer(position);
        input.TurnWheel(Raylib.GetMouseWheelMove());

        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // The button is up now and was up before, yet a gesture replaced the marker: the whole
        // click fell in between. Both branches below then run, press before release.
        var wasTapped = !isDown && !_isDown && HadWholeClickSinceLastFrame();
        if ((isDown && !_isDown) || wasTapped)
        {
            input.PressPointer(position);
        }

        if ((!isDown && _isDown) || wasTapped)
        {
            input.ReleasePointer(position);
        }

        _isDown = isDown;
        MarkGesture();
    }

    // Raylib samples the buttons once a frame and would miss a touchpad's tap; its gesture tracker sees every event.
    private static bool HadWholeClickSinceLastFrame() =>
        Raylib.GetGestureDetected() != NoButtonEventMarker && !IsInUse(MouseButton.Right) && !IsInUse(MouseButton.Middle);

    /// <summary>
    /// A button let go in this frame counts too, since its event also replaces the marker and would
    /// pass for a left click.
    /// </summary>
    private static bool IsInUse(MouseButton button) => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button);

    private static unsafe void MarkGesture()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)NoButtonEventMarker;
        Raylib.PlayAutomationEvent(setGesture);
    }

    private static void FeedKeyboard(InputSystem input)
    {
        // Several characters can wait in the queue; zero means that it is empty.
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
        {
            input.Type(char.ConvertFromUtf32(codePoint));
        }

        var isCommand = IsHeld(KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper);
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // Catches a control key that went down and up between two frames. The queue keeps the
            // order of presses, so it counts only for the keys after it.
            isCommand |= pressed is KeyboardKey.LeftControl or KeyboardKey.RightControl;
            if (Translate(pressed, isCommand) is { } key)
            {
                input.PressKey(key);
            }
        }

        // The queue above holds first presses only; this lets a held Backspace go on deleting.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            input.PressKey(Key.Backspace);
        }
    }

    private static Key? Translate(KeyboardKey key, bool isCommand) => key switch
    {
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.F12 => Key.F12,
        KeyboardKey.V when isCommand => Key.Paste,
        _ => null,
    };

    private static bool IsHeld(params ReadOnlySpan<KeyboardKey> keys)
    {
        foreach (var key in keys)
        {
            // A key released in this frame still counts as held, so a quick Ctrl+V is not lost.
            if (Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key))
            {
                return true;
            }
        }

        return false;
    }
}
