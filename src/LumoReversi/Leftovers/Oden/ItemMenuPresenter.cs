using LumoReversi.Progression.Dungeon;

namespace LumoReversi.Leftovers.Oden;

/// <summary>Lists the condiments with their counts and opens the details of the one tapped.</summary>
public sealed class ItemMenuPresenter : SceneObject
{
    private readonly ItemMenuView _view;
    private ItemDetailDialogPresenter _itemDialogPresenter = null!;
    private DungeonInventory _dungeonInventory = null!;
    private PlayerItemUser _playerItemUser = null!;
    private ItemUsageInformation _itemUsageInformation = null!;

    public ItemMenuPresenter() => _view = Add(new ItemMenuView());

    [Inject]
    public void Construct(PlayerItemUser playerItemUser, ItemUsageInformation itemUsageInformation) =>
        (_playerItemUser, _itemUsageInformation) = (playerItemUser, itemUsageInformation);

    [Inject]
    public void Link(ItemDetailDialogPresenter itemDialogPresenter, DungeonInventory dungeonInventory) =>
        (_itemDialogPresenter, _dungeonInventory) = (itemDialogPresenter, dungeonInventory);

    public void Show()
    {
        SetActive(true);
        UpdateView();
    }

    public void Hide() => SetActive(false);

    public bool IsShow() => IsActive;

    public void ShowDetail(int itemId)
    {
        _itemDialogPresenter.Show(itemId);
        Hide();
    }

    public void UpdateView()
    {
        for (var row = 0; row < ItemMenuView.ItemCount; row++)
        {
            var itemId = row + 1;
            var count = _playerItemUser.GetItemCount(itemId);
            var isInInventory = _dungeonInventory.CanRemoveItem(itemId, 1);
            _view.ItemCountTexts[row].Value = $"x{count}";
            _view.ItemUsageImages[row].SetActive(!(_itemUsageInformation.CanUsage(itemId) && isInInventory));
            _view.Buttons[row].Interactable = count > 0 && isInInventory;
        }
    }

    protected override void Awake()
    {
        _itemDialogPresenter.ObservableItemUse.Subscribe(_ => UpdateView()).AddTo(this);
        _view.CloseButton.OnClick(Hide);
        foreach (var (row, button) in _view.Buttons.Index())
        {
            button.OnClick(() => ShowDetail(row + 1));
        }
    }
}
