/*
 * Fills a dialog with one condiment's texts and picture and then shows it. Show(int) looks the id
 * up in the item master, so Construct must have run first. Awake wires the close button, which
 * hides the dialog.
 */
using LumoReversi.UI;

namespace LumoReversi.Leftovers.Oden;

/// <summary>Describes one condiment; its OK button has no effect, so no use is ever announced.</summary>
public sealed class ItemDetailDialogPresenter : PresenterBase
{
    private readonly Subject<int> _itemUseSubject = new();
    private readonly ItemDetailDialogView _view;
    private OdenItemMaster _itemMaster = null!;

    public ItemDetailDialogPresenter() => _view = Add(new ItemDetailDialogView());

    public Observable<int> ObservableItemUse => _itemUseSubject;

    public int ItemId { get; private set; }

    [Inject]
    public void Construct(OdenItemMaster itemMaster) => _itemMaster = itemMaster;

    public void Show(int itemId)
    {
        // An unknown id throws here, before the texts, the picture or ItemId change, so the dialog
        // keeps its earlier content.
        var item = _itemMaster.GetItem(itemId) ?? throw new KeyNotFoundException($"No condiment has the id {itemId}.");
        _view.CaptionText.Value = Translations.Get(item.name);
        _view.DetailText.Value = Translations.Get(item.detail);
        _view.ItemImage.Sprite = Assets.LoadSprite($"Textures/Items/{item.fileName}");
        ItemId = itemId;
        Show();
    }

    public bool IsShow() => IsActive;

    protected override void Awake() => _view.CloseButton.OnClick(Hide);
}
