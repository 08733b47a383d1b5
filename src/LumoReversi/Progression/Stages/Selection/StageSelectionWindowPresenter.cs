/*
 * Lists the open stages of one event, or of the story, and leads from a tapped card to the stage's
 * levels. Initialize works out the rows first, then refills the page, sizes it and scrolls it
 * towards the last unlocked stage. A tap passes through OnStageTapped to Next, which stores the
 * stage number in the shared settings, where the level window reads it, and then hides this
 * window.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The stages of the story or of an event, with the player's progress on the chosen difficulty.</summary>
public sealed class StageSelectionWindowPresenter : DialogPresenterBase
{
    private readonly StageSelectionWindowView _view = new();
    private StageMaster _stageMaster = null!;
    private ForceStageUnlockMaster _forceStageUnlockMaster = null!;
    private StageHelper _stageHelper = null!;
    private GameTransition _gameTransition = null!;
    private StageNameFactory _stageNameFactory = null!;
    private StagePreviewFactory _previews = null!;
    private EventMaster _eventMaster = null!;
    [Inject] private StageLevelSelectionWindowPresenter _stageLevelSelectionWindowPresenter = null!;

    public StageSelectionWindowPresenter() => Add(_view);

    private static ReversiGameSettings Settings => ReversiGameSettings.Instance;

    [Inject]
    public void Construct(
        StageMaster stageMaster,
        ForceStageUnlockMaster forceStageUnlockMaster,
        StageHelper stageHelper,
        GameTransition gameTransition,
        StageNameFactory stageNameFactory,
        StagePreviewFactory previews,
        EventMaster eventMaster)
    {
        _eventMaster = eventMaster;
        (_stageMaster, _forceStageUnlockMaster, _stageHelper) = (stageMaster, forceStageUnlockMaster, stageHelper);
        (_gameTransition, _stageNameFactory, _previews) = (gameTransition, stageNameFactory, previews);
    }

    public void ShowAndHidePrevious(DialogPresenterBase previous, int eventId)
    {
        ShowAndHidePrevious(previous);
        Initialize(eventId);
    }

    public void Initialize(int eventId)
    {
        // Gathered into a list because the loop, the row count, the portraits and the scroll
        // position all go over it, and each pass would otherwise build previews again. A listed
        // stage needs at least one enabled level, since its preview takes the last opponent found.
        var stages = _stageMaster.GetStageList()
            .Where(row => row.enable != 0 && row.event_id == eventId && _stageHelper.IsStageOpenDateTime(row.stage_no))
            .Select(row => (No: row.stage_no, Preview: _previews.Create(EnabledLevels(row.stage_no))))
            .ToList();

        _view.Content.DestroyChildren();
        foreach (var (stageNo, preview) in stages)
        {
            CreateStageButton(stageNo, preview);
        }

        _view.HeadingText.Value = eventId == GameConstants.EventId_None
            ? Translations.Get("key_ChooseStage")
            : EventHelper.GetLocalizedEventName(eventId);
        _view.SetDifficulty(Settings._Difficulty);
        _view.Fit(stages.Count, HostOf(eventId, stages.Select(stage => stage.Preview.Portrait)));
        // Has to follow Fit, which sets the list's height and puts the scroll back to the top.
        // With the last unlocked stage at index 4, it scrolls to the lower edge of row 5, so the
        // stage after it shows too.
        _view.Reveal(stages.FindLastIndex(stage => IsUnlocked(stage.No)));
    }

    public void Next(int stage)
    {
        // The level window reads this number in its Show, so it is set before that window opens.
        Settings.StageNo = stage;
        if (Tutorial.IsTutorialStageNo(stage))
        {
            // A tutorial skips the list of levels and goes straight to its match at level 1.
            _gameTransition.Next(aiLevel: 1, stageLevel: 1);
        }
        else
        {
            _stageLevelSelectionWindowPresenter.ShowAndHidePrevious(this);
        }

        Hide();
    }

    protected override void Awake() => _view.BackButton.OnClick(SoundConstants.SE_BackButton, HideAndShowPrevious);

    // The story's page shows its last opponent; an event's page shows whoever fronts the event, as its poster does.
    private Sprite? HostOf(int eventId, IEnumerable<Sprite?> portraits) =>
        (_eventMaster.GetEvent(eventId) is { } eventData ? EventKind.Of(eventData).HostFirst(portraits) : portraits.Reverse())
        .FirstOrDefault();

    private static StageKey KeyOf(int stageNo) =>
        StageKeyFactory.CreateStageKey(stageNo, Settings._Difficulty, CharacterSaveDataManager.Instance.GetCurrentCharacterId());

    private StageData[] EnabledLevels(int stageNo) =>
        Array.FindAll(_stageMaster.FindStageLevelList(stageNo), level => level.enable != 0);

    /// <summary>
    /// A forced stage counts as unlocked whatever the save says. The card's lock and the scroll
    /// position both ask here, so they agree.
    /// </summary>
    private bool IsUnlocked(int stageNo) =>
        _forceStageUnlockMaster.IsInclude(stageNo) || StageSaveDataManager.Instance.LoadStageUnlock(KeyOf(stageNo));

    private void CreateStageButton(int stageNo, StagePreview preview)
    {
        var button = _view.Content.Add(new StageSelectContentPresenter(preview));
        var isCleared = StageSaveDataManager.Instance.IsStageClear(KeyOf(stageNo + 1));
        button.Initialize(stageNo, _stageNameFactory.GetStageName(stageNo), isCleared, IsUnlocked(stageNo));
        button.OnClick.Subscribe(OnStageTapped).AddTo(button);
        // Level 1 stands for the whole stage here, so the reason names the win that opens its
        // first level.
        button.OnLockedClick.Subscribe(_ => _view.SayWhyLocked(button, StageLock.Reason(_stageMaster, stageNo, 1))).AddTo(button);
    }

    private void OnStageTapped(int stageNo)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        Next(stageNo);
    }
}
