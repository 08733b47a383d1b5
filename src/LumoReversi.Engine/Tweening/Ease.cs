namespace LumoReversi.Engine.Tweening;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps a share of the time (0 to 1) to a share of the change.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2)),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    // One fall and three rebounds, each a quarter as high as the last.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => MathF.Pow(x - 1.5f, 2) + 0.75f,
        < 2.5f => MathF.Pow(x - 2.25f, 2) + 0.9375f,
        _ => MathF.Pow(x - 2.625f, 2) + 0.984375f,
    };
}
