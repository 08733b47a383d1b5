namespace LumoReversi.Match.Effects;

/// <summary>Brings the particle system that it is added to in front of ordinary ones.</summary>
public sealed class SortingLayerSetter : SceneObject
{
    private const int SortingOrder = 8;

    protected override void Start()
    {
        if (Parent is ParticleSystem system)
        {
            (system.SortingLayer, system.SortingOrder) = (ParticleSystem.DefaultSortingLayer, SortingOrder);
        }
    }
}
