/*
 * Watches the board frame by frame and moves the match on when it ends. While State is InGame,
 * Update starts UpdateInGame, which refreshes the pass button and the standings, then goes to
 * TransitionResult if the game is decided, or to ResetBoard if only the board is finished. Both
 * change State before their first await, which keeps later frames from starting the same step
 * again. Turn and skill views follow the game manager's turn event instead of the frame.
 */
using LumoReversi.Audio.Music;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Panels;
using LumoReversi.Match.Result;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Skills;
using LumoReversi.Online.Clients;
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Dungeon;
using LumoReversi.Progression.RaidBoss;

namespace LumoReversi.Match.Screen;

/// <summary>Keeps the match screen in step with the board, rebuilds a dungeon's ended board, and leads into the result.</summary>
public sealed class ReversiPresenter : SceneObject
{
    /// <summary>
    /// Counted from the frame that finds the game decided; the final board stays in view, with
    /// touches blocked, until it has passed.
    /// </summary>
    public const float ResultDelaySeconds = 2;

    private readonly ReversiGameSettings _settings = ReversiGameSettings.Instance;
    private ReversiClient _reversiClient = null!;
    private GameSetChecker _gameSetChecker = null!;
    private GameInputChecker _gameInputChecker = null!;
    private BoardRecreator _boardRecreator = null!;
    private StageMaster _stageMaster = null!;
    private StageViewMaster _stageViewMaster = null!;
    private RaidBossHelper _raidBossHelper = null!;
    [Inject] private ReversiGameManager _gameManager = null!;
    [Inject] private HeaderMenuView _header = null!;
    [Inject] private PlayerUIManager _playerUIManager = null!;
    [Inject] private SkillUIPresenter _skillUIPresenter = null!;
    [Inject] private TurnUIPresenter _turnUIPresenter = null!;
    [Inject] private FloorInfoPresenter _floorInfoPresenter = null!;
    [Inject] private BGMTitlePresenter _bgmTitlePresenter = null!;
    [Inject] private MenuPresenter _menuPresenter = null!;
    [Inject] private TitleBackPresenter _titleBackPresenter = null!;
    [Inject] private GameOverPresenter _gameOverPresenter = null!;
    [Inject] private TouchGuard _touchGuard = null!;

    /// <summary>Only in the first is the board watched.</summary>
    public enum ReversiState
    {
        /// <summary>
        /// Being first it has the value zero, so State starts here without being set.
        /// </summary>
        InGame,
        WaitResetBoard,
        Result,
    }

    public ReversiState State { get; private set; }

    [Inject]
    public void Construct(
        ReversiClient reversiClient,
        GameSetChecker gameSetChecker,
        GameInputChecker gameInputChecker,
        BoardRecreator boardRecreator,
        StageMaster stageMaster,
        StageViewMaster stageViewMaster,
        RaidBossHelper raidBossHelper)
    {
        _reversiClient = reversiClient;
        _gameSetChecker = gameSetChecker;
        _gameInputChecker = gameInputChecker;
        _boardRecreator = boardRecreator;
        _stageMaster = stageMaster;
        _stageViewMaster = stageViewMaster;
        _raidBossHelper = raidBossHelper;
    }

    public void Initialize(int stageId)
    {
        // Two players at one machine are both "you", so neither is marked.
        _playerUIManager.ShowSides(_settings.You);
        AnnounceStage(stageId);
    }

    public bool IsPlayModeAI() => _settings.GameMode switch
    {
        GamePlayMode.PlayerVSAI or GamePlayMode.PlayerVSAI_PlayerWhite => true,
        GamePlayMode.PlayerVSPLayer => false,
        var mode => throw new ArgumentOutOfRangeException(nameof(_settings.GameMode), mode, null),
    };

    /// <summary>
    /// These views change only with the turn, so they hang on the event; AddTo ends the
    /// subscription together with this object.
    /// </summary>
    protected override void Awake() => _gameManager.OnNextTurn.Subscribe(_ =>
    {
        _turnUIPresenter.UpdateView();
        _skillUIPresenter.UpdateView();
    }).AddTo(this);

    protected override void Update()
    {
        if (State == ReversiState.InGame && _gameManager.board is { } board)
        {
            // The task is not awaited, but it runs on this call up to its first real wait. A
            // change of State is therefore in place before the next Update looks at it.
            UpdateInGame(board).Forget();
        }
    }

    private void AnnounceStage(int stageId)
    {
        // A raid boss is ruled out before the dungeon test, so one played under the dungeon rule
        // shows no floor number.
        if (_stageMaster.FindStageData(stageId) is not { } stage
            || _raidBossHelper.IsRaidBossMode((StageRule)stage.stage_rule, stage.event_id))
        {
            return;
        }

        if ((StageRule)stage.stage_rule == StageRule.Dungeon)
        {
            _floorInfoPresenter.Show(stage.stage_level);
        }
        else if (_stageViewMaster.FindData(stageId) is not null)
        {
            _bgmTitlePresenter.Show(stage.bgm_id);
        }
    }

    private async Task UpdateInGame(Board board)
    {
        try
        {
            var isEnd = board.IsEnd();
            if (!isEnd)
            {
                // Skipped on a finished board, where no move is left and the test for a pass would
                // offer one that makes no sense.
                UpdatePassButton(board);
            }

            // The button alone is not enough, as it keeps its last value during the other phone's
            // turn; the prompt also needs the turn to be open to this player.
            _header.PassPrompt.SetActive(_header.PassButton.Interactable && _gameManager.PlayerAction.IsOpenToThisPlayer());
            _playerUIManager.ShowStanding(board);

            // The last move's damage, or a skill that is still playing, may yet change the outcome.
            if (_gameManager.IsTurnPending || _gameInputChecker.IsLocked)
            {
                return;
            }

            // Asked before isEnd, because a decided game may also have a full board and must lead
            // to the result. A board that has ended with the game undecided is built anew and play
            // goes on.
            if (_gameSetChecker.IsGameSet())
            {
                await TransitionResult();
            }
            else if (isEnd)
            {
                await ResetBoard();
            }
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error($"ReversiPresenter.Update() Exception: {error.Message}");
        }
    }

    private void UpdatePassButton(Board board)
    {
        if (!_gameManager.PlayerAction.IsOtherPhonesTurn())
        {
            // Passing is offered only to a person with no legal move; in an AI's turn the button
            // is off even when the AI has to pass.
            _header.PassButton.Interactable = !_gameManager.IsAITurn() && !board.CanMove();
        }
    }

    private async Task ResetBoard()
    {
        // Set before the await, so the ended board is not found again while it is being rebuilt;
        // watching resumes once the new one is ready.
        State = ReversiState.WaitResetBoard;
        await _boardRecreator.RecreateBoard();
        State = ReversiState.InGame;
    }

    private async Task TransitionResult()
    {
        State = ReversiState.Result;
        _turnUIPresenter.Hide();
        _menuPresenter.Hide();
        _titleBackPresenter.Hide();
        _touchGuard.EnableTouchGuard(true);
        // If this object's lifetime ends during the wait, the delay throws, and neither the dialog
        // nor the online request follows.
        await Delay.Seconds(ResultDelaySeconds, Lifetime);
        _gameOverPresenter.Show();
        // Lifted only after the dialog is showing, so that no touch slips through to the table in
        // between.
        _touchGuard.EnableTouchGuard(false);
        if (_settings.IsOnline)
        {
            _reversiClient.RequestReversiEndGame();
        }
    }
}
