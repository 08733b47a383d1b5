using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon.Inventory;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>The menu of a running match: the way home and, in some dungeons, the inventory.</summary>
public sealed class MenuPresenter : PresenterBase
{
    private readonly MenuView _menuView = new();
    private readonly DungeonInventoryListPresenter _dungeonInventoryListPresenter = new();
    private DungeonMaster _dungeonMaster = null!;
    private MemoryGameSettings _memoryGameSettings = null!;
    [Inject] private TitleBackPresenter _titleBackPresenter = null!;

    public MenuPresenter() => Add(_menuView, _dungeonInventoryListPresenter.Hidden());

    [Inject]
    public void Construct(DungeonMaster dungeonMaster, MemoryGameSettings memoryGameSettings) =>
        (_dungeonMaster, _memoryGameSettings) = (dungeonMaster, memoryGameSettings);

    public override void Show()
    {
        base.Show();

        // Outside single play the stage number is left over from an earlier match.
        var dungeon = _memoryGameSettings.IsSinglePlay() ? _dungeonMaster.GetData(ReversiGameSettings.Instance.StageNo) : null;
        var type = (DungeonType?)dungeon?.dungeon_type ?? DungeonType.None;
        if (Enum.IsDefined(type))
        {
            _menuView.InventoryButton.SetActive(type == DungeonType.Inventory);
        }
        else
        {
            Log.Error($"Invalid DungeonType {type}");
        }
    }

    /// <summary>A skill closes the menu too, with whatever was open above it.</summary>
    public override void Hide()
    {
        _dungeonInventoryListPresenter.Hide();
        base.Hide();
    }

    protected override void Awake()
    {
        _menuView.CloseButton.OnClick(SoundConstants.SE_BackButton, Hide);
        _menuView.InventoryButton.OnClick(SoundConstants.SE_TapButton, _dungeonInventoryListPresenter.Show);
        _menuView.TitleBackButton.OnClick(SoundConstants.SE_TapButton, _titleBackPresenter.Show);
    }
}
