namespace LumoReversi.Match.Damage.Shakes;

/// <summary>Gives a portrait the short jolt of a hit.</summary>
public sealed class CharacterShaker(UpdateSystemManager updateSystemManager)
{
    private const float Seconds = 0.12f;
    private const float Magnitude = 10;

    public void Register(Widget target) => updateSystemManager.GetSystem<ShakerSystem>()?.AddShaker(target, Seconds, Magnitude);
}
