/*
 * Shows one inventory entry as a card and reports taps on it. The list creates a row, calls
 * Initialize once and listens to OnDetailButtonObservable, which emits the id and count stored by
 * the latest UpdateView.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>One kind of item in the inventory.</summary>
public sealed class DungeonInventoryListContentPresenter : PresenterBase
{
    public const string TemplatePath = "Prefabs/UI/Inventory/InventoryListContent";

    private readonly DungeonInventoryListContentView _view = new();
    private readonly ItemCountPresenter _itemCountPresenter = new();
    private readonly Subject<(int ItemId, int ItemCount)> _onDetailButtonSubject = new();
    private ItemMaster _itemMaster = null!;
    private int _itemId;
    private int _itemCount;

    public DungeonInventoryListContentPresenter()
    {
        Add(_view);
        // The count is a child of the button, so it moves and hides together with the card.
        _view.DetailButton.Add(_itemCountPresenter.At(200, 0));
    }

    public Observable<(int ItemId, int ItemCount)> OnDetailButtonObservable => _onDetailButtonSubject;

    /// <summary>
    /// Has to come before UpdateView, which looks the item up in the master stored here.
    /// </summary>
    public void Initialize(ItemMaster itemMaster, int itemId, int itemCount)
    {
        _itemMaster = itemMaster;
        UpdateView(itemId, itemCount);
    }

    public void UpdateView(int itemId, int itemCount)
    {
        (_itemId, _itemCount) = (itemId, itemCount);
        // An id without master data leaves the name, icon and count untouched, though a tap still
        // emits that id.
        if (_itemMaster.FindItemData(itemId) is not null)
        {
            _view.NameText.Value = ItemHelper.GetItemName(itemId);
            _view.IconImage.Sprite = ItemSpriteLoader.LoadItemIcon(itemId);
            _itemCountPresenter.SetCount(itemCount);
            _itemCountPresenter.Show();
        }
    }

    public void OnDetailButton() => _onDetailButtonSubject.OnNext((_itemId, _itemCount));

    protected override void Awake() => _view.DetailButton.OnClick(OnDetailButton);
}
