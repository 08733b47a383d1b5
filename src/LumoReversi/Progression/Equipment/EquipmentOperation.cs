namespace LumoReversi.Progression.Equipment;

/// <summary>Remembers which slot the player opened.</summary>
public sealed class EquipmentOperation
{
    public int SelectedEquipmentSlotIndex { get; private set; }

    public void SetSlotIndex(int slotIndex) => SelectedEquipmentSlotIndex = slotIndex;
}
