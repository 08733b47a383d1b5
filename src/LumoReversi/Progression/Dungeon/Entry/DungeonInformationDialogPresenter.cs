/*
 * Presents the selected dungeon and leads into the match. Show takes the stage and event from
 * ReversiGameSettings, so both must be set before it is called. OK takes its stage, floor,
 * difficulty and character from StageSession instead, so the two sources have to agree on the
 * stage.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Stages;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>Tells how deep a dungeon is and whether it allows the inventory, and starts the floor that was picked.</summary>
public sealed class DungeonInformationDialogPresenter : DialogPresenterBase
{
    /// <summary>
    /// SetLine finds a line by the enum's value, so this order must match DungeonItemIndex.
    /// </summary>
    private readonly DungeonInformationItemPresenter[] _itemPresenters = [new("inventory"), new("dungeon")];
    private readonly DungeonInformationDialogView _view;
    private DungeonMaster _dungeonMaster = null!;
    private DungeonInfoProvider _dungeonInfoProvider = null!;
    private StageSession _stageSession = null!;
    private GameTransition _gameTransition = null!;

    public DungeonInformationDialogPresenter() => _view = Add(new DungeonInformationDialogView(_itemPresenters));

    /// <summary>The lines of the dialog, from the top.</summary>
    public enum DungeonItemIndex
    {
        Inventory,
        Floor,
    }

    [Inject]
    public void Construct(
        DungeonMaster dungeonMaster, DungeonInfoProvider dungeonInfo, StageSession stageSession, GameTransition transition)
    {
        (_dungeonMaster, _dungeonInfoProvider) = (dungeonMaster, dungeonInfo);
        (_stageSession, _gameTransition) = (stageSession, transition);
    }

    public override void Show()
    {
        base.Show();
        var settings = ReversiGameSettings.Instance;
        // The answer that the row is missing is ignored here: the dialog still opens, with
        // whatever name the look-up gives.
        _dungeonInfoProvider.GetDungeonName(out var name, settings.StageNo);
        _view.CaptionText.Value = name;
        _view.BannerImage.Sprite = EventHelper.LoadBannerImage(settings.EventId);

        // A missing row counts as a dungeon without inventory, because the pattern in
        // CanUseInventory fails on null.
        GetCanUseInventoryString(CanUseInventory(_dungeonMaster.GetData(settings.StageNo)), out var inventory);
        SetLine(DungeonItemIndex.Inventory, inventory);
        // The number of floors is written like the name of the deepest one: a dungeon of 5 floors
        // shows FloorName.Of(5).
        SetLine(DungeonItemIndex.Floor, CreateFloorString(_dungeonInfoProvider.GetMaxFloor(settings.StageNo)));
    }

    public bool CanUseInventory(DungeonData? dungeonData) => dungeonData is { dungeon_type: (int)DungeonType.Inventory };

    public void GetCanUseInventoryString(bool canUseInventory, out string text) =>
        text = Translations.Get(canUseInventory ? "key_DungeonInfoItemON" : "key_DungeonInfoItemOFF");

    public string GetCaptionString(DungeonItemIndex index)
    {
        switch (index)
        {
            case DungeonItemIndex.Inventory:
                return Translations.Get("key_DungeonInfoCaptionInventory");
            case DungeonItemIndex.Floor:
                return Translations.Get("key_DungeonInfoCaptionFloors");
            default:
                // Reached only if a line is added to the enum without a caption; the dialog then
                // shows an empty one.
                Log.Error($"Invalid index {index}");
                return "";
        }
    }

    public string CreateFloorString(int floor) => FloorName.Of(floor);

    protected override void Awake()
    {
        _view.OkButton.OnClick(Descend);
        _view.CloseButton.OnClick(Hide);
    }

    private void SetLine(DungeonItemIndex index, string value) =>
        _itemPresenters[(int)index].SetContent(GetCaptionString(index), value);

    private void Descend()
    {
        Hide();
        // The session must hold a picked stage by the time OK is tapped; nothing here checks for
        // null.
        var (stageNo, level, difficulty, characterId) = _stageSession.CurrentStageInfo!;
        _gameTransition.TransitionGame(stageNo, level, difficulty, characterId);
    }
}
