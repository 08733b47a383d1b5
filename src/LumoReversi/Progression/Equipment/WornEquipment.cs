namespace LumoReversi.Progression.Equipment;

/// <summary>The equipment in the slots, which counts for every character.</summary>
public static class WornEquipment
{
    /// <summary>In saved order, without empty slots and without anything that is not equipment.</summary>
    public static IEnumerable<ItemData> Load(ItemMaster itemMaster)
    {
        EquipmentSaveDataManager.Instance.LoadEquipment(out var slots);
        return slots
            .Where(slot => slot.itemId != 0)
            .Select(slot => itemMaster.FindItemData(slot.itemId))
            .OfType<ItemData>()
            .Where(item => (ItemType)item.type == ItemType.Equipment);
    }
}
