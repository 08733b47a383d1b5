/*
 * Lets the player pick a difficulty and then opens the stage list on it. Awake wires the buttons;
 * ShowAndHidePrevious prepares the picture, buttons, hints and padlocks for the highest difficulty
 * on offer before the page appears. A choice goes through Next to StageSelectionTransition, which
 * stores it in the game settings and opens the stage window. Link must have run before the first
 * opening, as it creates the lock manager.
 */
using LumoReversi.Audio;
using LumoReversi.Online.Menu;
using LumoReversi.Play.Modes;
using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Difficulties;

/// <summary>The choice of difficulty that comes before the list of stages.</summary>
public sealed class LumoDifficultySelectionDialogPresenter : DialogPresenterBase
{
    private readonly LumoDifficultySelectionDialogView _view = new();
    private StageSelectionTransition _stageSelectionTransition = null!;
    private LockManager _lockManager = null!;
    private StageMaster _stageMaster = null!;
    private StageHelper _stageHelper = null!;

    public LumoDifficultySelectionDialogPresenter() => Add(_view);

    [Inject]
    public void Construct(StageSelectionTransition stageSelectionTransition, StageMaster stageMaster, StageHelper stageHelper) =>
        (_stageSelectionTransition, _stageMaster, _stageHelper) = (stageSelectionTransition, stageMaster, stageHelper);

    /// <summary>
    /// The lock manager also receives two buttons of the game mode dialog, so opening this dialog
    /// updates the padlocks there as well.
    /// </summary>
    [Inject]
    public void Link(SelectionGameModeDialogView modes) =>
        _lockManager = new(_view.NormalButton, _view.HardButton, _view.LunaticButton, modes.Offiline2PButton, modes.OnlineButton);

    /// <summary>Opens with the difficulties from Easy up to the given one.</summary>
    public void ShowAndHidePrevious(DialogPresenterBase previousDialog, Difficulty difficulty)
    {
        // Runs before the base overload, so that the page is already set up when it is shown.
        Initialize(difficulty);
        ShowAndHidePrevious(previousDialog);
    }

    public void Next(Difficulty difficulty)
    {
        // Passes this dialog on as the previous one for the stage window.
        _stageSelectionTransition.TransitionStageSelection(this, difficulty);
        Hide();
    }

    protected override void Awake()
    {
        _view.EasyButton.OnClick(() => Log.Info("Easy difficulty selected."));
        foreach (var (difficulty, button) in _view.Choices)
        {
            button.OnClick(SoundConstants.SE_TapStart, () => Next(difficulty));
        }

        _view.BackButton.OnClick(SoundConstants.SE_BackButton, HideAndShowPrevious);
    }

    private void Initialize(Difficulty difficulty)
    {
        // The numbers are positions in BackgroundsView.Backgrounds: 0 is the group with Vesper, 1
        // the pair without her. The difficulty can come from a cast integer, and an undefined
        // value throws here, before any button is changed.
        _view.BackgroundsPresenter.Show(difficulty switch
        {
            Difficulty.Lunatic => 0,
            Difficulty.Easy or Difficulty.Normal or Difficulty.Hard => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
        });
        // Gathered once, since each of the four hints is judged from the same levels.
        var levels = LevelsOnOffer(ReversiGameSettings.Instance.EventId);
        foreach (var (choice, button) in _view.Choices)
        {
            // Compares the enum's numeric values, so it depends on their running from Easy up to
            // Lunatic: Hard shows three buttons and hides Lunatic.
            button.SetActive(choice <= difficulty);
            LumoDifficultySelectionDialogView.SetHint(button, DifficultyHint.Term(choice, levels));
        }

        // Independent of visibility: a difficulty can be on show and still carry a padlock.
        _lockManager.Initialize(ReversiGameSettings.Instance.EventId);
    }

    // The levels of the stages that the list will show; the tutorial plays the same on every difficulty.
    private List<StageData> LevelsOnOffer(int eventId) =>
        [.. from stage in _stageMaster.GetStageList()
            where stage.enable != 0 && stage.event_id == eventId && !Tutorial.IsTutorialStageNo(stage.stage_no)
            where _stageHelper.IsStageOpenDateTime(stage.stage_no)
            from level in _stageMaster.FindStageLevelList(stage.stage_no)
            where level.enable != 0
            select level];
}
