/*
 * Shows a piece's name, description and picture, and passes the player's choice on without
 * changing any equipment itself. Show stores the piece, OK emits it and hides the dialog, and the
 * list presenter that subscribes does the fitting.
 */
using LumoReversi.Audio;
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>Describes one piece of equipment; its OK asks for that piece to be fitted.</summary>
public sealed class EquipmentDetailDialogPresenter : DialogPresenterBase
{
    private readonly EquipmentDetailDialogView _view = new();
    private readonly Subject<(int ItemId, int UniqueId)> _onOkButtonSubject = new();
    private ItemMaster _itemMaster = null!;
    /// <summary>
    /// Both ids are needed, because two pieces of the same item share the item id and differ only
    /// in the unique one.
    /// </summary>
    private (int ItemId, int UniqueId) _piece;

    public EquipmentDetailDialogPresenter() => Add(_view);

    public Observable<(int ItemId, int UniqueId)> OnOkButtonObservable => _onOkButtonSubject;

    [Inject]
    public void Construct(ItemMaster itemMaster) => _itemMaster = itemMaster;

    public void Show(int itemId, int uniqueId)
    {
        Show();
        _piece = (itemId, uniqueId);
        // An unknown item clears all three fields, so that nothing of the piece shown before
        // remains.
        var isKnown = _itemMaster.FindItemData(itemId) is not null;
        _view.NameText.Value = isKnown ? ItemHelper.GetItemName(itemId) : "";
        _view.DetailText.Value = isKnown ? ItemHelper.GetItemDetail(itemId) : "";
        _view.ItemImage.Sprite = isKnown ? ItemSpriteLoader.LoadItemIcon(itemId) : null;
    }

    protected override void Awake()
    {
        _view.CloseButton.OnClick(SoundConstants.SE_BackButton, Hide);
        _view.OkButton.OnClick(SoundConstants.SE_TapStart, () =>
        {
            _onOkButtonSubject.OnNext(_piece);
            Hide();
        });
    }
}
