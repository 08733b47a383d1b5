/*
 * Ties the row of three slots to the equipment in the save. Start fills the row, and UpdateView
 * runs the same full fill again, so a changed save shows up only after a call to it.
 */
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Slots;

/// <summary>The row of slots, filled from the save.</summary>
public sealed class EquipmentSlotsPresenter : Widget
{
    /// <summary>
    /// The position in this array is the slot id, both for the save lookup and for GetSlot.
    /// </summary>
    private readonly EquipmentSlotPresenter[] _equipmentSlotPresenters = [new(), new(), new()];
    [Inject] private EquipmentListPresenter _equipmentListPresenter = null!;

    public EquipmentSlotsPresenter() => Add(Kit.Row([.. _equipmentSlotPresenters]));

    public void Initialize()
    {
        foreach (var (index, slot) in _equipmentSlotPresenters.Index())
        {
            // A slot without a saved entry is still initialized, with NoItem, so that a refill
            // also overwrites an item it showed before.
            var itemId = EquipmentSaveDataManager.Instance.FindEquipmentItem(index)?.itemId ?? EquipmentSlotPresenter.NoItem;
            slot.Initialize(_equipmentListPresenter, itemId, index, isViewOnly: false);
        }
    }

    public void UpdateView() => Initialize();

    /// <summary>
    /// An id outside the row gives null rather than an exception, for instance 3 or -1 with three
    /// slots.
    /// </summary>
    public EquipmentSlotPresenter? GetSlot(int slotId) => _equipmentSlotPresenters.ElementAtOrDefault(slotId);

    protected override void Start() => Initialize();
}
