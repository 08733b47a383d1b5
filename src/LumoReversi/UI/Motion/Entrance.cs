namespace LumoReversi.UI.Motion;

/// <summary>Fades its children in, from a little off their place, each time it is shown.</summary>
public sealed class Entrance : Widget
{
    private const float Seconds = 0.22f;

    private Tween? _tween;

    public Vector2 FromOffset { get; init; }

    public float FromScale { get; init; } = 1;

    protected override void OnEnable()
    {
        _tween?.Kill();
        Pose(0);
        _tween = Tween.Run(Seconds, Ease.OutCubic, Pose, Lifetime);
    }

    private void Pose(float progress)
    {
        Alpha = progress;
        Position = FromOffset * (1 - progress);
        Scale = float.Lerp(FromScale, 1, progress);
    }
}
