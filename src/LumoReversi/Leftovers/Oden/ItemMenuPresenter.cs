/*
 * Shows how many of each condiment the player has and opens the detail dialog for the one tapped,
 * hiding the menu. Show refreshes the rows each time the menu opens, and Awake also ties
 * UpdateView to the dialog's use events. Rows count from 0 and item ids from 1, so row 0 stands
 * for item 1.
 */
using LumoReversi.Progression.Dungeon.Inventory;
using LumoReversi.UI;

namespace LumoReversi.Leftovers.Oden;

/// <summary>Lists the condiments with their counts and opens the details of the one tapped.</summary>
public sealed class ItemMenuPresenter : PresenterBase
{
    private readonly ItemMenuView _view;
    [Inject] private ItemDetailDialogPresenter _itemDialogPresenter = null!;
    private DungeonItemUser _dungeonItemUser = null!;
    private PlayerItemUser _playerItemUser = null!;
    private ItemUsageInformation _itemUsageInformation = null!;

    public ItemMenuPresenter() => _view = Add(new ItemMenuView());

    [Inject]
    public void Construct(PlayerItemUser playerItemUser, ItemUsageInformation itemUsageInformation) =>
        (_playerItemUser, _itemUsageInformation) = (playerItemUser, itemUsageInformation);

    [Inject]
    public void ConstructInventory(DungeonItemUser dungeonItemUser) => _dungeonItemUser = dungeonItemUser;

    public override void Show()
    {
        base.Show();
        UpdateView();
    }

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
            var isInInventory = _dungeonItemUser.CanUseItem(itemId, 1);
            _view.ItemCountTexts[row].Value = $"x{count}";
            // The mark means "not usable now": it shows when the usage limit is reached or the
            // inventory cannot supply one.
            _view.ItemUsageImages[row].SetActive(!(_itemUsageInformation.CanUsage(itemId) && isInInventory));
            // Tapping needs a saved count above 0 and the inventory's consent; an earlier use
            // affects only the mark.
            _view.Buttons[row].Interactable = count > 0 && isInInventory;
        }
    }

    protected override void Awake()
    {
        _itemDialogPresenter.ObservableItemUse.Subscribe(_ => UpdateView()).AddTo(this);
        _view.CloseButton.OnClick(Hide);
        foreach (var (row, button) in _view.Buttons.Index())
        {
            // Each pass has its own row variable, so the third button keeps row 2 and opens item
            // 3.
            button.OnClick(() => ShowDetail(row + 1));
        }
    }
}
