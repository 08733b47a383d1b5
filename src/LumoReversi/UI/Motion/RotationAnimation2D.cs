namespace LumoReversi.UI.Motion;

/// <summary>Spins its children by a fixed step each frame of a 60 Hz display, in the steps of ambient motion.</summary>
public sealed class RotationAnimation2D : Widget
{
    private const float FramesPerSecond = 60;

    private double? _turnedAt;

    /// <summary>Degrees per frame.</summary>
    public float angle = 0.1f;

    /// <summary>Clockwise when set.</summary>
    public bool RotationDir = true;

    // The frames that passed since the last step are taken at once, so that a screen at rest is drawn only as often as
    // ambient motion needs; the speed is that of one step in every 60th of a second.
    protected override void Update()
    {
        var frames = (float)(Clock.Ambient - (_turnedAt ?? Clock.Ambient)) * FramesPerSecond;
        _turnedAt = Clock.Ambient;
        Rotation = (Rotation + ((RotationDir ? -angle : angle) * frames)) % 360;
    }
}
