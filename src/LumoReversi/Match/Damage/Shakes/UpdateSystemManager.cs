/*
 * Holds the systems and steps them with one shared delta time per frame. Until Initialize has
 * registered the ShakerSystem, GetSystem finds none and CharacterShaker.Register does nothing.
 */
namespace LumoReversi.Match.Damage.Shakes;

/// <summary>Steps the home scene's systems in the order they were registered.</summary>
public sealed class UpdateSystemManager
{
    private readonly List<BaseUpdateSystem> _updateSystems = [];

    public void Initialize() => Register(new ShakerSystem());

    public void Register(BaseUpdateSystem system) => _updateSystems.Add(system);

    public void Update()
    {
        var deltaTime = Clock.DeltaTime;
        // A system must not register another from its Update: changing the list during the loop
        // throws.
        foreach (var system in _updateSystems)
        {
            system.Update(deltaTime);
        }
    }

    public T? GetSystem<T>()
        where T : BaseUpdateSystem => _updateSystems.OfType<T>().FirstOrDefault();
}
