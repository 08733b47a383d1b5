using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.Progression.Stages;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>The front page of a dungeon. All dungeons share one suspended run, so Continue may lead into another one.</summary>
public sealed class DungeonEventNavigatorPresenter : DialogPresenterBase
{
    private readonly DungeonEventNavigatorView _view = new();
    private EventNavigatorTransition _eventNavigatorTransition = null!;
    private GameTransition _gameTransition = null!;
    private StageMaster _stageMaster = null!;
    private StageProgressSaveDataDeleteNoticeDialogPresenter _deleteNoticeDialogPresenter = null!;

    public DungeonEventNavigatorPresenter() => Add(_view);

    [Inject]
    public void Constructor(EventNavigatorTransition transition, GameTransition gameTransition, StageMaster stageMaster) =>
        (_eventNavigatorTransition, _gameTransition, _stageMaster) = (transition, gameTransition, stageMaster);

    [Inject]
    public void Link(StageProgressSaveDataDeleteNoticeDialogPresenter deleteNotice) =>
        _deleteNoticeDialogPresenter = deleteNotice;

    public bool CanContinue() => FindRun() is not null;

    protected override void Awake()
    {
        _view.StartButton.OnClick(StartOver);
        _view.ContinueButton.OnClick(Continue);
        _view.ShopButton.OnClick(_eventNavigatorTransition.TransitionShop);
        _view.EquipmentButton.OnClick(_eventNavigatorTransition.TransitionEquipment);
        _view.CloseButton.OnClick(HideAndShowPrevious);
    }

    // The run may have been given up since the page was last seen.
    protected override void OnEnable() => _view.SetNextFloor(FindRun() is var (_, floor)
        ? $"{EventHelper.GetLocalizedEventName(floor.event_id)} {FloorName.Of(floor.stage_level)}"
        : null);

    private (StageProgressSaveDataManager.StageProgressSaveData Run, StageData NextFloor)? FindRun() =>
        StageProgressSaveDataManager.Instance.LoadStageProgress(out var run)
        && _stageMaster.FindStageData(run.stageNo, run.level + 1) is { } floor
            ? (run, floor)
            : null;

    private void StartOver()
    {
        if (CanContinue())
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            _deleteNoticeDialogPresenter.Show(this);
        }
        else
        {
            _eventNavigatorTransition.TransitionDirectStage(this);
        }
    }

    private void Continue()
    {
        if (FindRun() is var (run, floor))
        {
            // The floor's backdrop, item bonus and records are those of its own event, whichever page it is entered from.
            ReversiGameSettings.Instance.EventId = floor.event_id;
            _gameTransition.TransitionGame(floor.stage_no, floor.stage_level, (Difficulty)run.difficulty, run.characterId);
        }
    }
}
