namespace LumoReversi.Match.Damage.Popups;

/// <summary>Makes the numbers that pop up over the two characters; it belongs on top of their panels.</summary>
public sealed class DamageSpawner(Widget playerSpawnPosition, Widget opponentSpawnPosition) : Widget
{
    // A number swells to twice its size, and must not leave the screen then.
    private const float FarthestX = (Canvas.Width / 2) - 152;

    private readonly Widget[] _spawnPositions = [playerSpawnPosition, opponentSpawnPosition];
    private Func<SceneObject>? _damageTemplate;
    private Func<SceneObject>? _recoverHpTemplate;
    private Func<SceneObject>? _recoverSpTemplate;

    public void Load()
    {
        _damageTemplate = Assets.LoadTemplate(DamageDisplay.TemplatePath);
        _recoverHpTemplate = Assets.LoadTemplate(RecoverDisplay.TemplatePath);
        _recoverSpTemplate = Assets.LoadTemplate(RecoverSpDisplay.TemplatePath);
    }

    public void ShowDamage(int index, int damage) => Spawn(_damageTemplate, index, damage);

    public void ShowRecoverHp(int index, int recover) => Spawn(_recoverHpTemplate, index, recover);

    public void ShowRecoverSp(int index, int recover) => Spawn(_recoverSpTemplate, index, recover);

    private void Spawn(Func<SceneObject>? template, int index, int value)
    {
        var make = template ?? throw new InvalidOperationException("The pop-ups have not been loaded.");
        var position = _spawnPositions[index].CanvasPosition;
        Add((NumberDisplay)make()).SetDamage(value, position with { X = Math.Clamp(position.X, -FarthestX, FarthestX) });
    }
}
