namespace LumoReversi.Match.Items;

/// <summary>Reserved for effects of used items; no item has one, and recoveries show through their character's streams.</summary>
public sealed class ItemEffectManager : SceneObject
{
    public void PlayEffect(int itemId) => throw new NotImplementedException($"Item {itemId} has no effect to play.");
}
