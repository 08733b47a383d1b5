namespace LumoReversi.Progression.Equipment;

/// <summary>Moves pieces of equipment into and out of the slots.</summary>
public sealed class EquipmentExecutor(EquipmentOperation equipmentOperation)
{
    private static EquipmentSaveDataManager Slots => EquipmentSaveDataManager.Instance;

    /// <summary>Fits a piece into the opened slot. A piece sits in one slot at most, so it leaves the one it was in.</summary>
    public void ExecuteEquipment(int itemId, int uniqueId) => Application.Current.Save.Transact(() =>
    {
        if (IsEquipment(itemId, uniqueId))
        {
            RemoveEquipmentFromItemId(itemId, uniqueId);
        }

        Slots.SaveEquipment(equipmentOperation.SelectedEquipmentSlotIndex, itemId, uniqueId);
    });

    public bool IsEquipment(int itemId, int uniqueId) => Slots.IsEquipment(itemId, uniqueId);

    public void RemoveEquipment(int slotId) => Slots.RemoveEquipmentBySlotId(slotId);

    public void RemoveEquipmentFromItemId(int itemId, int uniqueId) => Slots.RemoveEquipmentByItemId(itemId, uniqueId);

    public void RemoveCurrentSelectedEquipment() => RemoveEquipment(equipmentOperation.SelectedEquipmentSlotIndex);
}
