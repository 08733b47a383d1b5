/*
 * Lets the player fill or empty the slot stored in EquipmentOperation. That index must be set
 * before Show, which rebuilds the cards from the save and the header from the row of slots.
 * Tapping a card opens the detail dialog, and its OK fits the piece through EquipmentExecutor; the
 * remove button empties the slot. Both ways end in Announce, which tells the observers and then
 * redraws the list.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Equipment.Slots;
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>The held equipment, to choose from for the opened slot.</summary>
public sealed class EquipmentListPresenter : DialogPresenterBase
{
    /// <summary>
    /// The header's own copy of the opened slot, separate from the one in the row.
    /// </summary>
    private readonly EquipmentSlotPresenter _equipmentSlotPresenter = new();
    private readonly EquipmentDetailDialogPresenter _equipmentDetailDialogPresenter =
        new EquipmentDetailDialogPresenter().Hidden();
    private readonly Subject<(int ItemId, int UniqueId)> _onEquipmentChangedSubject = new();
    /// <summary>
    /// Runs parallel to the children of the view's Content, so both are cleared and filled
    /// together.
    /// </summary>
    private readonly List<EquipmentListContentPresenter> _products = [];
    private readonly EquipmentListView _equipmentListView;
    private ItemMaster _itemMaster = null!;
    private EquipmentExecutor _equipmentExecutor = null!;
    private EquipmentOperation _equipmentOperation = null!;
    [Inject] private EquipmentSlotsPresenter _equipmentSlotsPresenter = null!;

    public EquipmentListPresenter()
    {
        _equipmentListView = new EquipmentListView(_equipmentSlotPresenter);
        Add(_equipmentListView, _equipmentDetailDialogPresenter);
    }

    /// <summary>The cards of the held pieces, in saved order.</summary>
    public IReadOnlyList<EquipmentListContentPresenter> Products => _products;

    /// <summary>The piece that was fitted, or (-1, -1) when the slot was emptied.</summary>
    public Observable<(int ItemId, int UniqueId)> OnEquipmentChangedObservable => _onEquipmentChangedSubject;

    [Inject]
    public void Construct(ItemMaster itemMaster, EquipmentExecutor executor, EquipmentOperation operation) =>
        (_itemMaster, _equipmentExecutor, _equipmentOperation) = (itemMaster, executor, operation);

    public override void Show()
    {
        base.Show();
        Initialize();
    }

    public void Initialize()
    {
        RebuildList();
        UpdateHeaderView();
    }

    /// <summary>
    /// Reads the held pieces from the save each time. Old cards are destroyed before new ones are
    /// made, or each refresh would add the whole list again.
    /// </summary>
    public void RebuildList()
    {
        UniqueItemSaveDataManager.Instance.LoadEquipmentItemsByUnit(out var pieces);
        _equipmentListView.Content.DestroyChildren();
        _products.Clear();
        _equipmentListView.NothingHeldNote.SetActive(pieces.Count == 0);
        pieces.ForEach(CreateListContent);
    }

    public void UpdateHeaderView()
    {
        var index = _equipmentOperation.SelectedEquipmentSlotIndex;
        // With no slot at this index the header stays as it was.
        if (_equipmentSlotsPresenter.GetSlot(index) is { } slot)
        {
            // Not view-only, so a tap on the header slot selects the same index again and simply
            // refreshes this list.
            _equipmentSlotPresenter.Initialize(this, slot.ItemId, index, isViewOnly: false);
            _equipmentListView.EquipomentItemNameText.Value = ItemHelper.GetItemName(slot.ItemId);

            // An empty slot has nothing to take off.
            _equipmentListView.RemoveEquipmentButton.Interactable = slot.ItemId != EquipmentSlotPresenter.NoItem;
        }
    }

    protected override void Awake()
    {
        _equipmentListView.BackButton.OnClick(SoundConstants.SE_BackButton, Hide);
        _equipmentListView.RemoveEquipmentButton.OnClick(SoundConstants.SE_TapButton, () =>
        {
            // The save changes before the announcement, because the observers read the slots again
            // when they hear of it.
            _equipmentExecutor.RemoveCurrentSelectedEquipment();
            Announce((EquipmentSlotPresenter.NoItem, EquipmentSlotPresenter.NoItem));
        });
        // Subscribed once for the life of the list. The executor takes the target slot from
        // EquipmentOperation, so only the piece is passed.
        _equipmentDetailDialogPresenter.OnOkButtonObservable.Subscribe(piece =>
        {
            _equipmentExecutor.ExecuteEquipment(piece.ItemId, piece.UniqueId);
            Announce(piece);
        }).AddTo(this);
    }

    // The header copies the row of slots, which has to hear of the change first.
    private void Announce((int ItemId, int UniqueId) change)
    {
        // Observers run inside OnNext, so the row is up to date when Initialize reads the slot. In
        // the other order the header would still show the piece that was just replaced.
        _onEquipmentChangedSubject.OnNext(change);
        Initialize();
    }

    private void CreateListContent(UniqueItemSaveDataManager.UniqueItem piece)
    {
        Log.Info($"CreateListContent itemId: {piece.id}");
        var cell = Assets.Instantiate<EquipmentListContentPresenter>(
            EquipmentListContentPresenter.TemplatePath, _equipmentListView.Content);
        // A card that can't be created is left out of Products too, and the remaining pieces are
        // still listed.
        if (cell is null)
        {
            return;
        }

        cell.Initialize(_itemMaster, piece.id, piece.uniqueId);
        // Tied to the card, so destroying it in RebuildList also ends the subscription.
        cell.OnDetailButtonObservable.Subscribe(tapped =>
        {
            UpdateHeaderView();
            _equipmentDetailDialogPresenter.Show(tapped.ItemId, tapped.UniqueId);
        }).AddTo(cell);
        _products.Add(cell);
    }
}
