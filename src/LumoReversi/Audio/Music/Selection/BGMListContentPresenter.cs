/*
 * Shows one track and reports taps on it, but neither saves the choice nor marks itself. The
 * selection dialog creates the cell from its template path, calls Initialize with a track id and
 * listens for taps. It then saves the id and calls SetSelected on the cells.
 */
using LumoReversi.Progression.Items;
using LumoReversi.UI.Lists;

namespace LumoReversi.Audio.Music.Selection;

/// <summary>One track of the list.</summary>
public sealed class BGMListContentPresenter : ListContentPresenter
{
    public const string TemplatePath = "Prefabs/UI/BGM/BGMContent";

    private readonly BGMListContentView _view = new();
    private readonly Subject<int> _onSelectButtonSubject = new();
    private ItemMaster _itemMaster = null!;
    private int _bgmId;

    public BGMListContentPresenter() => Add(_view);

    public Observable<int> OnSelectButtonObservable => _onSelectButtonSubject;

    public static string GetButtonTextKey(bool isSelected) => isSelected ? "key_Selected" : "key_Select";

    [Inject]
    public void Construct(ItemMaster itemMaster) => _itemMaster = itemMaster;

    public void Initialize(int bgmId)
    {
        _bgmId = bgmId;
        _view.BgmNameText.Value = BGMHelper.GetLocalizedBGMName(bgmId);
        // A track without an item record keeps the view's music icon.
        if (_itemMaster.FindBGMRecord(bgmId) is { } record)
        {
            _view.RecordImage.Sprite = ItemSpriteLoader.LoadItemIcon(record.item_id);
        }
    }

    public int GetBGMId() => _bgmId;

    public void SetSelected(bool isSelected)
    {
        _view.ButtonText.Value = Translations.Get(GetButtonTextKey(isSelected));
        _view.SelectedMark.SetActive(isSelected);
    }

    /// <summary>
    /// The id is read at the tap, not here, so waking before Initialize does no harm.
    /// </summary>
    protected override void Awake() => _view.SelectButton.OnClick(() => _onSelectButtonSubject.OnNext(_bgmId));
}
