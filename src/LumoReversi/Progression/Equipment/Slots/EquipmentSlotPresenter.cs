/*
 * Shows one equipment slot and opens the list for it. Initialize sets the item, the index and
 * whether taps count; a tap then stores the index in EquipmentOperation and shows the list, which
 * works on that stored slot.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.Progression.Items;

namespace LumoReversi.Progression.Equipment.Slots;

/// <summary>One slot; a tap opens the list of what may go into it.</summary>
public sealed class EquipmentSlotPresenter : Widget
{
    /// <summary>
    /// Marks an empty slot, and stands for both ids when the list announces a removal.
    /// </summary>
    public const int NoItem = -1;

    private readonly EquipmentSlotView _view = new();
    private EquipmentOperation _equipmentOperation = null!;
    /// <summary>
    /// Null in a view-only slot, and before Initialize, so a tap opens nothing.
    /// </summary>
    private EquipmentListPresenter? _equipmentListPresenter;
    private int _slotIndex = -1;

    public EquipmentSlotPresenter() => Add(_view);

    public int ItemId { get; private set; } = NoItem;

    [Inject]
    public void Construct(EquipmentOperation equipmentOperation) => _equipmentOperation = equipmentOperation;

    public void Initialize(EquipmentListPresenter equipmentList, int itemId, int slotIndex, bool isViewOnly)
    {
        (_equipmentListPresenter, ItemId, _slotIndex) = (isViewOnly ? null : equipmentList, itemId, slotIndex);
        var isEmpty = itemId == NoItem;
        // Indexes start at 0 but captions at 1, so index 2 is shown as slot 3.
        _view.CaptionText.Value = Translations.Format("key_EquipmentSlot", slotIndex + 1);
        _view.EquipmentImage.Sprite = isEmpty ? null : ItemSpriteLoader.LoadItemIcon(itemId);
        _view.EquipmentImage.SetActive(!isEmpty);
        _view.SlotEmptyText.SetActive(isEmpty);
    }

    protected override void Awake() => _view.EquipmentButton.OnClick(SoundConstants.SE_TapButton, () =>
    {
        if (_equipmentListPresenter is not null)
        {
            // Must precede Show, which reads the index at once to build its header.
            _equipmentOperation.SetSlotIndex(_slotIndex);
            _equipmentListPresenter.Show();
        }
    });
}
