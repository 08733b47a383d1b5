/*
 * Stands between the player and a new descent while a suspended run is kept. Show fills in the
 * run's name and hands the calling dialog to the base class; No returns to that dialog, while Yes
 * deletes the save, starts the stage transition and hides this dialog.
 */
using LumoReversi.Progression.Events.Navigator;
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>Asks before a new descent throws the suspended run away.</summary>
public sealed class StageProgressSaveDataDeleteNoticeDialogPresenter : DialogPresenterBase
{
    private readonly StageProgressSaveDataDeleteNoticeDialogView _view = new();
    private DungeonSaveDeleter _dungeonSaveDeleter = null!;
    private EventNavigatorTransition _eventNavigatorTransition = null!;

    public StageProgressSaveDataDeleteNoticeDialogPresenter() => Add(_view);

    [Inject]
    public void Construct(DungeonSaveDeleter dungeonSaveDeleter, EventNavigatorTransition transition) =>
        (_dungeonSaveDeleter, _eventNavigatorTransition) = (dungeonSaveDeleter, transition);

    /// <summary>Names the kept run, which may be another dungeon's, before it is given up.</summary>
    public void Show(DialogPresenterBase previous, string runName)
    {
        _view.WarningText.Value = Translations.Format("key_DungeonStartOverWarning", runName);
        Show(previous);
    }

    protected override void Awake()
    {
        _view.YesButton.OnClick(StartOver);
        _view.NoButton.OnClick(HideAndShowPrevious);
    }

    private void StartOver()
    {
        // The kept run is deleted before the transition begins, so nothing the transition loads
        // can still find it.
        _dungeonSaveDeleter.DeleteDungeonSaveData();
        // PreviousDialog has to be set here, which is why the dialog is opened with the one it
        // came from.
        _eventNavigatorTransition.TransitionDirectStage(PreviousDialog!);
        Hide();
    }
}
