/*
 * Runs the inventory dialog during a match. Each Show rebuilds the rows from DungeonInventory; a
 * tapped row opens the detail dialog, whose use button comes back here to Use, which spends the
 * item through DungeonItemUser and rebuilds the rows again. HP is not part of the rebuild: it
 * follows the player's character through a subscription made once in SetEvents.
 */
using LumoReversi.Match.Characters;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>The items found on this floor, to be used in the middle of the fight.</summary>
public class DungeonInventoryListPresenter : DialogPresenterBase
{
    private readonly DungeonInventoryListView _view = new();
    private readonly DungeonInventoryDetailDialogPresenter _detailDialogPresenter = new();
    private ItemMaster _itemMaster = null!;
    private DungeonInventory _dungeonInventory = null!;
    private DungeonItemUser _dungeonItemUser = null!;
    private CharacterManager _characterManager = null!;

    public DungeonInventoryListPresenter() => Add(_view, _detailDialogPresenter.Hidden());

    [Inject]
    public void Construct(ItemMaster items, DungeonInventory inventory, DungeonItemUser itemUser, CharacterManager characters) =>
        (_itemMaster, _dungeonInventory, _dungeonItemUser, _characterManager) = (items, inventory, itemUser, characters);

    /// <summary>
    /// Items may have been gained or spent since the last opening, so the rows are made anew, and a
    /// detail dialog left open is closed first.
    /// </summary>
    public override void Show()
    {
        base.Show();
        _detailDialogPresenter.Hide();
        Initialize();
    }

    /// <summary>
    /// Called once from Awake. A second call would subscribe Use twice, and one tap would then
    /// spend two items. The player's character must exist by then, as its HP is read here.
    /// </summary>
    public virtual void SetEvents()
    {
        _view.BackButton.OnClick(Hide);
        _detailDialogPresenter.OnOkButtonObservable.Subscribe(use => Use(use.ItemId, use.ItemCount)).AddTo(this);

        // The dialog covers the player's panel, so it shows the HP itself.
        var player = _characterManager.GetCharacter(CharacterManager.SelfCharacterIndex)!;
        player.Hp.Subscribe(hp => _view.SetHp(hp, player.HpMax)).AddTo(this);
    }

    public void Initialize() => RebuildList();

    public void RebuildList()
    {
        DestroyList();
        CreateList();
        UpdateHeaderView();
    }

    public void CreateList()
    {
        foreach (var (itemId, itemCount) in _dungeonInventory.GetItems())
        {
            CreateListContent(itemId, itemCount);
        }
    }

    public void CreateListContent(int itemId, int itemCount)
    {
        Log.Info($"CreateListContent itemId: {itemId}");
        const string Path = DungeonInventoryListContentPresenter.TemplatePath;
        if (Assets.Instantiate<DungeonInventoryListContentPresenter>(Path, _view.Content) is { } row)
        {
            row.Initialize(_itemMaster, itemId, itemCount);
            row.Show();
            // Tied to the row, so the subscription ends when DestroyList removes it.
            row.OnDetailButtonObservable.Subscribe(item => _detailDialogPresenter.Show(item.ItemId, item.ItemCount)).AddTo(row);
        }
    }

    public void DestroyList() => _view.Content.DestroyChildren();

    /// <summary>
    /// The note about an empty inventory shows only when there are no entries at all.
    /// </summary>
    public void UpdateHeaderView() => _view.EmptyNote.SetActive(_dungeonInventory.GetItems().Count == 0);

    protected override void Awake() => SetEvents();

    private void Use(int itemId, int itemCount)
    {
        // Checked at the moment of use, since the count shown in the dialog was taken when the row
        // was built.
        if (_dungeonItemUser.CanUseItem(itemId, itemCount))
        {
            _dungeonItemUser.UseItem(itemId, itemCount);
            RebuildList();
        }
        else
        {
            Log.Error("アイテムを使用できません");
        }
    }
}
