/*
 * Presents one held piece as a card in the equipment list. The list creates it from TemplatePath
 * and calls Initialize, which fills the card and sets its mark; a tap then emits the stored piece,
 * and the list opens the details.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Items;
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>One held piece of equipment, marked while it sits in a slot.</summary>
public sealed class EquipmentListContentPresenter : ListContentPresenter
{
    public const string TemplatePath = "Prefabs/UI/Equipment/EquipmentListContent";

    private readonly EquipmentListContentView _view = new();
    private readonly Subject<(int ItemId, int UniqueId)> _onDetailButtonSubject = new();
    private (int ItemId, int UniqueId) _piece;

    public EquipmentListContentPresenter() => Add(_view);

    public Observable<(int ItemId, int UniqueId)> OnDetailButtonObservable => _onDetailButtonSubject;

    public int ItemId => _piece.ItemId;

    /// <summary>Whether the piece sits in a slot.</summary>
    public bool IsMarked => _view.SelectedMark.IsActive;

    public void Initialize(ItemMaster itemMaster, int itemId, int uniqueId)
    {
        _piece = (itemId, uniqueId);
        // Without master data the texts and icon keep their initial state, but the piece is still
        // stored and marked.
        if (itemMaster.FindItemData(itemId) is not null)
        {
            _view.NameText.Value = ItemHelper.GetItemName(itemId);
            _view.DetailText.Value = ItemHelper.GetItemDetail(itemId);
            _view.IconImage.Sprite = ItemSpriteLoader.LoadItemIcon(itemId);
        }

        // Read from the save only here. The mark stays right after a change because the list then
        // builds its cards anew.
        _view.SelectedMark.SetActive(EquipmentSaveDataManager.Instance.IsEquipment(itemId, uniqueId));
    }

    protected override void Awake() =>
        _view.DetailButton.OnClick(SoundConstants.SE_TapButton, () => _onDetailButtonSubject.OnNext(_piece));
}
