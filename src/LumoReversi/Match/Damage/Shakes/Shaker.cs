namespace LumoReversi.Match.Damage.Shakes;

/// <summary>Jitters one widget around the place where it stood, then puts it back.</summary>
public sealed class Shaker(Widget target)
{
    private readonly Vector2 _home = target.Position;
    private float _duration;
    private float _magnitude;
    private float _elapsedTime;

    public Widget Target => target;

    public void StartShake(float duration, float magnitude) => (_duration, _magnitude, _elapsedTime) = (duration, magnitude, 0);

    /// <summary>Whether the shake goes on.</summary>
    public bool UpdateShake(float deltaTime)
    {
        if (_elapsedTime >= _duration)
        {
            ResetShake();
            return false;
        }

        _elapsedTime += deltaTime;
        target.Position = _home + new Vector2(Jitter(), Jitter());
        return true;
    }

    public void ResetShake() => target.Position = _home;

    private float Jitter() => GameRandom.Range(-_magnitude, _magnitude);
}
