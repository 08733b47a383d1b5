/*
 * Lays five buttons out as a cross, with left, OK and right between up and down. It attaches no
 * click handlers; the buttons are exposed for others to do so.
 */
namespace LumoReversi.Leftovers.Gomoku;

/// <summary>The pad that moves the cursor over the board.</summary>
public sealed class InputUIView : Widget
{
    public InputUIView() => Add(Plain.Column(UpButton, Plain.Row(LeftButton, OkButton, RightButton), DownButton));

    public Button UpButton { get; } = PadButton("Up");

    public Button DownButton { get; } = PadButton("Down");

    public Button LeftButton { get; } = PadButton("Left");

    public Button RightButton { get; } = PadButton("Right");

    public Button OkButton { get; } = PadButton("OK");

    private static Button PadButton(string name) => Plain.Button(name).Sized(64, 64);
}
