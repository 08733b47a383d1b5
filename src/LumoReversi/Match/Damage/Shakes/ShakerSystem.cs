namespace LumoReversi.Match.Damage.Shakes;

/// <summary>Steps the running shakes every frame.</summary>
public sealed class ShakerSystem : BaseUpdateSystem
{
    private readonly List<Shaker> _shakers = [];

    public void AddShaker(Widget target, float shakeDuration, float shakeMagnitude)
    {
        // A second shaker would take the displaced position for home, and leave the target there.
        if (_shakers.Find(running => running.Target == target) is not { } shaker)
        {
            _shakers.Add(shaker = new Shaker(target));
        }

        shaker.StartShake(shakeDuration, shakeMagnitude);
    }

    public void ResetAll()
    {
        _shakers.ForEach(shaker => shaker.ResetShake());
        _shakers.Clear();
    }

    public override void Update(float deltaTime)
    {
        for (var i = _shakers.Count - 1; i >= 0; i--)
        {
            if (!_shakers[i].UpdateShake(deltaTime))
            {
                _shakers.RemoveAt(i);
            }
        }
    }
}
