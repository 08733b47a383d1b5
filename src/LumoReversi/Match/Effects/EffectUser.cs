namespace LumoReversi.Match.Effects;

/// <summary>An object that asks its scene for an effect manager and plays nothing.</summary>
public sealed class EffectUser : SceneObject
{
    [Inject]
    public void Link(EffectManager effectManager) => ArgumentNullException.ThrowIfNull(effectManager);
}
