/*
 * Flies in a straight line to a fixed point, gaining speed each frame, and raises OnArrived when
 * it gets there. It stays where it is until Initialize sets the target; BulletManager does that
 * and removes the bullet on arrival.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Effects;

/// <summary>A ball of blue fire that flies to a point, faster and faster.</summary>
public sealed class Bullet() : ParticleSystem(Fire)
{
    public const string TemplatePath = "Prefabs/Bullets/Bullet";

    private const float Acceleration = 38.5f;
    private const float ArrivalDistance = 0.1f;
    private const float TailSeconds = 0.11f;

    private static readonly Emitter[] Fire =
    [
        new(ParticleShape.Glow, Theme.BulletCore, 0.8f) { Count = 9, Life = 0.3f, Growth = 0.3f },
        new(ParticleShape.Spark, Theme.BulletSpark, 0.4f) { Count = 5, Life = 0.2f, Spread = (0.05f, 0.3f) },
        new(ParticleShape.Glow, Theme.BulletTrail, 0.9f),
        new(ParticleShape.Spark, Color.White, 1),
    ];

    private readonly Subject<Unit> _onArrived = new();
    private Vector3 _targetPosition;
    private float _speed = 3.3f;
    private bool _isMoving;

    public Observable<Unit> OnArrived => _onArrived;

    public void Initialize(Vector3 target) => (_targetPosition, _isMoving) = (target, true);

    /// <summary>Has no effect: bullets only add light, so their order does not show.</summary>
    public void SetSortOrder(int sortOrder)
    {
    }

    protected override void Update()
    {
        base.Update();
        if (!_isMoving)
        {
            return;
        }

        // Speed grows before the step is taken: from 3.3, a frame of 0.1 seconds gives 7.15 and a
        // step of 0.715.
        _speed += Acceleration * Clock.DeltaTime;
        var (way, step) = (_targetPosition - WorldPosition, _speed * Clock.DeltaTime);
        // Landing exactly on the target prevents overshooting, and keeps a zero distance away from
        // Normalize, which would yield NaN.
        if (way.Length() <= step)
        {
            WorldPosition = _targetPosition;
        }
        else
        {
            WorldPosition += Vector3.Normalize(way) * step;
            // Points against the flight and grows with speed: at speed 10 its length is 1.1.
            Drift = Vector3.Normalize(way) * -_speed * TailSeconds;
        }

        if (Vector3.Distance(WorldPosition, _targetPosition) < ArrivalDistance)
        {
            // Cleared before the event, so a handler that calls Initialize again keeps its new
            // flight.
            _isMoving = false;
            _onArrived.OnNext(Unit.Default);
        }
    }
}
