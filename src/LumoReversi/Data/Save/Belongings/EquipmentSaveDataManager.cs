/*
 * Keeps the worn equipment as one saved list of slots, each entry naming an item and the copy of
 * it. The public methods all reach the list through SlotsFor, which warns when the list has no key
 * in the store yet. The warning stops nothing: the list is returned either way and the operation
 * goes on.
 */
namespace LumoReversi.Data.Save.Belongings;

/// <summary>What is worn in each equipment slot.</summary>
public sealed class EquipmentSaveDataManager : SaveRecordManager<EquipmentSaveDataManager>
{
    private const string RecordType_EquipmentSlots = "RecordType_EquipmentSlots";

    private readonly SavedList<Slot> _slots = new(RecordType_EquipmentSlots);

    public void SaveEquipment(int slotId, int itemId, int uniqueId) =>
        SlotsFor("SaveEquipment").Put(slot => slot.slotId == slotId, new Slot(slotId, itemId, uniqueId));

    public void LoadEquipment(out List<Slot> list) => list = SlotsFor("LoadEquipment").Load();

    public void RemoveEquipmentBySlotId(int slotId) => SlotsFor("RemoveEquipment").RemoveFirst(slot => slot.slotId == slotId);

    /// <summary>
    /// Both ids must match, since two copies of one item share the itemId and differ only in
    /// uniqueId.
    /// </summary>
    public void RemoveEquipmentByItemId(int itemId, int uniqueId) =>
        SlotsFor("RemoveEquipment").RemoveFirst(slot => slot.Holds(itemId, uniqueId));

    public Slot? FindEquipmentItem(int slotId) => SlotsFor("FindEquipmentItem").Find(slot => slot.slotId == slotId);

    public Slot? FindSlot(int slotIndex) => SlotsFor("GetSlotEquipment").Find(slot => slot.slotId == slotIndex);

    public bool IsEquipment(int itemId, int uniqueId) =>
        SlotsFor("IsEquipment").Find(slot => slot.Holds(itemId, uniqueId)) is not null;

    private SavedList<Slot> SlotsFor(string operation)
    {
        // This runs before the operation itself, so the very first SaveEquipment also logs the
        // warning.
        if (!_slots.Exists)
        {
            Log.Warning($"EquipmentSaveDataManager:{operation}: Not found key: {_slots.Key}");
        }

        return _slots;
    }

    /// <summary>One slot and the copy of an item that it holds.</summary>
    public sealed record Slot(int slotId, int itemId, int uniqueId)
    {
        public bool Holds(int item, int copy) => itemId == item && uniqueId == copy;
    }
}
