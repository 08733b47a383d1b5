namespace LumoReversi.UI.Motion;

/// <summary>Spins its children by a fixed step each frame.</summary>
public sealed class RotationAnimation2D : Widget
{
    /// <summary>Degrees per frame.</summary>
    public float angle = 0.1f;

    /// <summary>Clockwise when set.</summary>
    public bool RotationDir = true;

    protected override void Update() => Rotation = (Rotation + (RotationDir ? -angle : angle)) % 360;
}
