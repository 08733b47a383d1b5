using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Stages;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>
/// The front page of a dungeon. All dungeons share one suspended run: a page continues only a run of its own dungeon,
/// and starting any dungeon while a run is kept first names the run that will be lost.
/// </summary>
public sealed class DungeonEventNavigatorPresenter : DialogPresenterBase
{
    private readonly DungeonEventNavigatorView _view = new();
    private EventNavigatorTransition _eventNavigatorTransition = null!;
    private GameTransition _gameTransition = null!;
    private StageMaster _stageMaster = null!;
    [Inject] private StageProgressSaveDataDeleteNoticeDialogPresenter _deleteNoticeDialogPresenter = null!;

    public DungeonEventNavigatorPresenter() => Add(_view);

    [Inject]
    public void Constructor(EventNavigatorTransition transition, GameTransition gameTransition, StageMaster stageMaster) =>
        (_eventNavigatorTransition, _gameTransition, _stageMaster) = (transition, gameTransition, stageMaster);

    public bool CanContinue() => FindOwnRun() is not null;

    protected override void Awake()
    {
        _view.StartButton.OnClick(StartOver);
        _view.ContinueButton.OnClick(Continue);
        _view.ShopButton.OnClick(_eventNavigatorTransition.TransitionShop);
        _view.EquipmentButton.OnClick(_eventNavigatorTransition.TransitionEquipment);
        _view.CloseButton.OnClick(HideAndShowPrevious);
    }

    // The run may have been given up since the page was last seen.
    protected override void OnEnable()
    {
        var (own, kept) = (FindOwnRun(), FindRun());
        _view.SetNextFloor(own is var (_, floor) ? NameOf(floor) : null, kept is var (_, other) ? NameOf(other) : null);
    }

    private static string NameOf(StageData floor) =>
        $"{EventHelper.GetLocalizedEventName(floor.event_id)} {FloorName.Of(floor.stage_level)}";

    private (StageProgressSaveDataManager.StageProgressSaveData Run, StageData NextFloor)? FindRun() =>
        StageProgressSaveDataManager.Instance.LoadStageProgress(out var run)
        && _stageMaster.FindStageData(run.stageNo, run.level + 1) is { } floor
            ? (run, floor)
            : null;

    // The page belongs to the event that the list opened it for.
    private (StageProgressSaveDataManager.StageProgressSaveData Run, StageData NextFloor)? FindOwnRun() =>
        FindRun() is var (run, floor) && floor.event_id == ReversiGameSettings.Instance.EventId ? (run, floor) : null;

    private void StartOver()
    {
        if (FindRun() is var (_, floor))
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            _deleteNoticeDialogPresenter.Show(this, NameOf(floor));
        }
        else
        {
            _eventNavigatorTransition.TransitionDirectStage(this);
        }
    }

    private void Continue()
    {
        if (FindOwnRun() is var (run, floor))
        {
            _gameTransition.TransitionGame(floor.stage_no, floor.stage_level, (Difficulty)run.difficulty, run.characterId);
        }
    }
}
