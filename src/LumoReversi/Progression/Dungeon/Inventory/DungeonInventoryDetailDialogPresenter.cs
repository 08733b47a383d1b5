using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>Describes an item of the inventory and offers to use one.</summary>
public sealed class DungeonInventoryDetailDialogPresenter : DialogPresenterBase
{
    private readonly DungeonInventoryDetailDialogView _view = new();
    private readonly Subject<(int ItemId, int ItemCount)> _onOkButtonSubject = new();
    private int _itemId;

    public DungeonInventoryDetailDialogPresenter() => Add(_view);

    /// <summary>Emits the item and how many of it to use, which is always one.</summary>
    public Observable<(int ItemId, int ItemCount)> OnOkButtonObservable => _onOkButtonSubject;

    public void Show(int itemId, int itemCount)
    {
        Show();
        _itemId = itemId;
        _view.ItemImage.Sprite = ItemSpriteLoader.LoadItemIcon(itemId);
        _view.NameText.Value = ItemHelper.GetItemName(itemId);
        _view.DetailText.Value = ItemHelper.GetItemDetail(itemId);
        _view.CountText.Value = $"{itemCount}";
    }

    protected override void Awake()
    {
        _view.UseButton.OnClick(() =>
        {
            _onOkButtonSubject.OnNext((_itemId, 1));
            Hide();
        });
        _view.CloseButton.OnClick(Hide);
    }
}
