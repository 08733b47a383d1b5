using LumoReversi.Audio;
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>Describes one piece of equipment; its OK asks for that piece to be fitted.</summary>
public sealed class EquipmentDetailDialogPresenter : DialogPresenterBase
{
    private readonly EquipmentDetailDialogView _view = new();
    private readonly Subject<(int ItemId, int UniqueId)> _onOkButtonSubject = new();
    private (int ItemId, int UniqueId) _piece;

    public EquipmentDetailDialogPresenter() => Add(_view);

    public Observable<(int ItemId, int UniqueId)> OnOkButtonObservable => _onOkButtonSubject;

    public void Show(int itemId, int uniqueId)
    {
        Show();
        _piece = (itemId, uniqueId);
        _view.NameText.Value = ItemHelper.GetItemName(itemId);
        _view.DetailText.Value = ItemHelper.GetItemDetail(itemId);
        _view.ItemImage.Sprite = ItemSpriteLoader.LoadItemIcon(itemId);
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
