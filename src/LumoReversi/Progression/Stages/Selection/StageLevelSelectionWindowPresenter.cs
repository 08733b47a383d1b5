/*
 * Lists the levels of the stage held in the game settings and starts the one tapped. Show rebuilds
 * the page from that stage number, so the number has to be set before the window opens. Each card
 * gets its lock, clear mark and plays left from the saves and the daily limit. A tap on an open
 * card goes to StartLevel, which chooses between a raid, a dungeon's dialog and a plain match,
 * while a tap on a locked one shows the reason on the page.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon.Entry;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Progression.Story.Viewer;
using LumoReversi.UI;

namespace LumoReversi.Progression.Stages.Selection;

/// <summary>The levels of the chosen stage, and its story when it has one.</summary>
public sealed class StageLevelSelectionWindowPresenter : DialogPresenterBase
{
    private const int FirstLevel = 1;

    private readonly StageLevelSelectionWindowView _view = new();
    private StageMaster _stageMaster = null!;
    private ForceStageUnlockMaster _forceStageUnlockMaster = null!;
    private StageStoryMaster _stageStoryMaster = null!;
    private DailyPlayLimit _dailyPlayLimit = null!;
    private GameTransition _gameTransition = null!;
    private StageSession _stageSession = null!;
    private RaidBossHelper _raidBossHelper = null!;
    private StageNameFactory _stageNameFactory = null!;
    private StagePreviewFactory _previews = null!;
    [Inject] private StoryPresenter _storyPresenter = null!;
    [Inject] private DungeonInformationDialogPresenter _dungeonInformationDialogPresenter = null!;

    public StageLevelSelectionWindowPresenter() => Add(_view);

    private static ReversiGameSettings Settings => ReversiGameSettings.Instance;

    private static int CurrentCharacterId => CharacterSaveDataManager.Instance.GetCurrentCharacterId();

    [Inject]
    public void Construct(
        StageMaster stageMaster,
        ForceStageUnlockMaster forceStageUnlockMaster,
        StageStoryMaster stageStoryMaster,
        DailyPlayLimit dailyPlayLimit,
        GameTransition gameTransition,
        StageSession stageSession,
        RaidBossHelper raidBossHelper,
        StageNameFactory stageNameFactory,
        StagePreviewFactory previews)
    {
        (_stageMaster, _forceStageUnlockMaster, _stageStoryMaster) = (stageMaster, forceStageUnlockMaster, stageStoryMaster);
        (_dailyPlayLimit, _gameTransition, _stageSession) = (dailyPlayLimit, gameTransition, stageSession);
        (_raidBossHelper, _stageNameFactory, _previews) = (raidBossHelper, stageNameFactory, previews);
    }

    public override void Show()
    {
        base.Show();
        var stageNo = Settings.StageNo;
        _view.SetCaption(
            Translations.Format("key_StageCaption", stageNo),
            EventHelper.IsEventStage() ? _stageNameFactory.GetEventStageTitle(stageNo, Settings.EventId) : null);
        _view.SetDifficulty(Settings._Difficulty);
        // The cards depend on the stage, difficulty and character of this showing, so those of an
        // earlier one are thrown away. Their tap subscriptions are tied to them by AddTo and go
        // with them.
        _view.Content.DestroyChildren();

        var story = _stageStoryMaster.FindData(stageNo);
        if (story is not null)
        {
            CreateStoryButton(story.senario_no);
        }

        var levels = Array.FindAll(_stageMaster.FindStageLevelList(stageNo), CanCreateLevelButton);
        foreach (var level in levels)
        {
            CreateLevelButton(level);
        }

        // The story button takes a row too: four levels and a story make five rows. Create picks
        // the last opponent and would fail on an empty array, so a stage without listed levels
        // passes a null portrait instead.
        _view.Fit(levels.Length + (story is null ? 0 : 1), levels.Length > 0 ? _previews.Create(levels).Portrait : null);
    }

    protected override void Awake() => _view.BackButton.OnClick(SoundConstants.SE_BackButton, HideAndShowPrevious);

    /// <summary>
    /// Leaves out a tutorial row when the player's first chosen character and the row's stage id
    /// form one of the two pairs below. The save is read only for a tutorial stage, as the first
    /// test stops the rest.
    /// </summary>
    private static bool IsTutorialAgainstOneself(StageData row) =>
        Tutorial.IsTutorialStageNo(row.stage_no)
        && (CharacterSaveDataManager.Instance.LoadFirstSelectedCharacterId(), row.stage_id)
            is (GameConstants.CharacterId_Tiwen, GameConstants.TutorialTiwenStageId)
            or (GameConstants.CharacterId_Corva, GameConstants.TutorialCorvaStageId);

    private bool CanCreateLevelButton(StageData row) => !IsTutorialAgainstOneself(row) && !IsLowerFloor(row) && row.enable != 0;

    // A dungeon is entered by its first floor only, whereas any level of a raid can be picked.
    private bool IsLowerFloor(StageData row) =>
        (StageRule)row.stage_rule == StageRule.Dungeon
        && row.stage_level != FirstLevel
        && !_raidBossHelper.IsRaidBossMode(StageRule.Dungeon, row.event_id);

    private void CreateStoryButton(int scenarioNo)
    {
        var button = _view.Content.Add(new StageStoryButtonPresenter());
        button.OnClick.Subscribe(_ => PlayStory(scenarioNo)).AddTo(button);
    }

    private void CreateLevelButton(StageData row)
    {
        var saves = StageSaveDataManager.Instance;
        var key = StageKeyFactory.CreateStageLevelKey(row.stage_no, row.stage_level, Settings._Difficulty, CurrentCharacterId);
        // A forced unlock opens level 1 only; the levels after it depend on the save for the
        // current difficulty and character.
        var isForced = row.stage_level == FirstLevel && _forceStageUnlockMaster.IsInclude(row.stage_no);
        // The limit is set up for this key before its type and remaining plays are read for the
        // card below.
        _dailyPlayLimit.Initialize(key);

        var button = _view.Content.Add(new StageLevelSelectContentPresenter(_previews.Create(row)));
        button.Initialize(
            row.stage_level,
            row.stage_name,
            isStageLevelClear: saves.LoadStageLevelClearCount(key) > 0,
            stageLevelUnlock: isForced || saves.LoadStageLevelUnlock(key),
            _dailyPlayLimit.GetStageType(key),
            _dailyPlayLimit.GetTodayRemainPlayCount(key),
            _dailyPlayLimit,
            key);
        button.OnClick.Subscribe(level => StartLevel(row.stage_no, level)).AddTo(button);
        button.OnLockedClick
            .Subscribe(level => _view.SayWhyLocked(button, StageLock.Reason(_stageMaster, row.stage_no, level)))
            .AddTo(button);
    }

    private void PlayStory(int scenarioNo)
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
        _storyPresenter.Initialize(scenarioNo);
        _storyPresenter.Show();
    }

    private void StartLevel(int stageNo, int level)
    {
        // Read at the tap rather than when the card was made, unlike the stage number, which comes
        // from the card's own row.
        var (difficulty, eventId) = (Settings._Difficulty, Settings.EventId);
        // The raid test comes first because a raid's levels can carry the dungeon rule as well, as
        // IsLowerFloor allows for; the other way round they could end up in the dungeon dialog. A
        // raid is fought with the character saved for the event, not with the current one.
        if (_raidBossHelper.IsRaidBossMode(stageNo, level, eventId))
        {
            var raiderId = RaidBossSaveDataManager.Instance.LoadSelectedCharacter(eventId).characterId;
            _gameTransition.TransitionGame(stageNo, level, difficulty, raiderId);
        }
        else if (_stageSession.IsDungeonMode(stageNo, level))
        {
            SoundManager.Instance.PlaySE(SoundConstants.SE_TapStart);
            // No match starts on this path, only a dialog opens, so the chosen level is stored in
            // the session before it shows.
            _stageSession.SetStageInfo(stageNo, level, difficulty, CurrentCharacterId);
            _dungeonInformationDialogPresenter.Show();
        }
        else
        {
            _gameTransition.TransitionGame(stageNo, level, difficulty, CurrentCharacterId);
        }
    }
}
