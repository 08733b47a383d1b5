/*
 * Creates bullets from a template loaded in Awake, aims them at a panel and tracks those in
 * flight. A bullet's arrival event leads to Explode, which plays the impact and then removes the
 * bullet from the list and the scene.
 */
namespace LumoReversi.Match.Effects;

/// <summary>Fires bullets from the board at the two characters' panels.</summary>
public sealed class BulletManager(EffectManager effectManager, Widget self, Widget opponent) : SceneObject
{
    private const float SquareLift = 0.5f;
    private const float SpawnHeight = 3;
    private const float ImpactSeconds = 1;

    private static readonly Vector3 ImpactScale = new(0.001f);

    /// <summary>
    /// The order must match TargetIndex, whose values index this array.
    /// </summary>
    private readonly Widget[] _targets = [self, opponent];
    private readonly List<Bullet> _activeBullets = [];
    private Func<SceneObject>? _template;

    /// <summary>Whose panel a bullet flies to.</summary>
    public enum TargetIndex
    {
        Self = 0,
        Opponent = 1,
    }

    public IReadOnlyList<Bullet> ActiveBullets => _activeBullets;

    public void FireBullets(Vector3 spawnPosition, TargetIndex targetIndex)
    {
        // Without a template or a world view the shot is silently dropped.
        if (_template is not null && Closest<WorldView>() is { } view)
        {
            // The panel's place is converted once, at firing; a panel that moves later is not
            // followed.
            var target = view.CanvasToWorld(_targets[(int)targetIndex].CanvasPosition);
            FireRoutine((Bullet)_template(), spawnPosition + (Vector3.UnitY * SpawnHeight), target);
        }
    }

    /// <summary>
    /// Adds to the spawn height: the bullet starts 0.5 + 3 = 3.5 above the square.
    /// </summary>
    public void FireFromSquare(Vector3 squarePosition, TargetIndex targetIndex) =>
        FireBullets(squarePosition + (Vector3.UnitY * SquareLift), targetIndex);

    public void RemoveBullet(Bullet bullet)
    {
        // Only a bullet still in the list is destroyed, so a repeated call does nothing.
        if (_activeBullets.Remove(bullet))
        {
            bullet.DestroyObject();
        }
    }

    protected override void Awake()
    {
        _template = Assets.LoadTemplate(Bullet.TemplatePath);
        if (_template is null)
        {
            Log.Error($"The bullet template is missing; it must lie at {Bullet.TemplatePath}.");
        }
    }

    private void FireRoutine(Bullet bullet, Vector3 start, Vector3 target)
    {
        _activeBullets.Add(Add(bullet));
        bullet.WorldPosition = start;
        bullet.Initialize(target);
        // The subscription is tied to the bullet and ends with it.
        bullet.OnArrived.Subscribe(_ => Explode(bullet)).AddTo(bullet);
    }

    private void Explode(Bullet bullet)
    {
        // The impact takes the bullet's position, so it is started before the bullet is destroyed.
        effectManager.PlayEffect(Effect.Impact, bullet.WorldPosition, Quaternion.Identity, ImpactScale, ImpactSeconds).Forget();
        RemoveBullet(bullet);
    }
}
