/*
 * Holds the state of a match and drives it from turn to turn. Initialize prepares the sides, the
 * computer player and PlayerAction, then loads the first board. PlayerAction replaces the board
 * and announces each turn; the announcement is counted at once but handled later on the main
 * thread, where damage, pickups and clean-up run in a fixed order. Update starts the computer only
 * when no such turn is outstanding. Other code reaches the manager through the static members,
 * which read a slot kept in the application's state.
 */
using LumoReversi.Match.Characters;
using LumoReversi.Match.Computer;
using LumoReversi.Match.Damage;
using LumoReversi.Match.Damage.Popups;
using LumoReversi.Match.Menus;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Skills;
using LumoReversi.Match.Tabletop;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Flow;

/// <summary>Owns the live board and its stone objects, counts the turns and starts the computer when it is to move.</summary>
public sealed class ReversiGameManager : SceneObject
{
    private readonly Subject<Unit> _onNextTurn = new();
    private CharacterManager _characterManager = null!;
    private BoardFilePath _boardFilePath = null!;
    private GameInputChecker _gameInputChecker = null!;
    private AIFactory _aiFactory = null!;
    private SkillManager _skillManager = null!;
    private DamageSystem _damageSystem = null!;
    [Inject] private BoardView _boardView = null!;
    [Inject] private TurnUIPresenter _turnUiPresenter = null!;
    [Inject] private ReversiPresenter _reversiPresenter = null!;
    [Inject] private DamageSpawner _damageSpawner = null!;
    [Inject] private CharacterPresenter _characterPresenter = null!;
    private BaseAI? _normalAI;
    private int _unhandledTurns;

    /// <summary>The home scene's manager; it exists from the moment that scene is built.</summary>
    public static ReversiGameManager instance =>
        Registered ?? throw new InvalidOperationException("No scene holds a match screen.");

    /// <summary>The live board, or none while no match has been set up.</summary>
    public static Board? CurrentBoard => Registered?.board;

    public PlayerAction PlayerAction { get; private set; } = null!;

    public Board? board { get; set; }

    /// <summary>The board, for code that only runs during a match.</summary>
    public Board LiveBoard => board ?? throw new InvalidOperationException("No match has been set up.");

    /// <summary>The stone object on each square that has one.</summary>
    public Dictionary<Position, Disk> disks { get; } = [];

    public IReadOnlyList<Square> squares => _boardView.Squares;

    public bool useAIDark { get; private set; }

    public bool useAILight { get; private set; }

    /// <summary>Turns so far; a pass, a skill that ends the turn and each move of a double action count as one.</summary>
    public int TotalTurn { get; private set; }

    /// <summary>A turn has been played whose damage and pickups are still queued.</summary>
    public bool IsTurnPending => _unhandledTurns > 0;

    public Observable<Unit> OnNextTurn => _onNextTurn;

    /// <summary>
    /// A destroyed manager counts as none, so the next scene's manager can take over the slot.
    /// </summary>
    private static ReversiGameManager? Registered =>
        Application.Current.State<Slot>().Manager is { IsDestroyed: false } manager ? manager : null;

    [Inject]
    public void Construct(
        PlayerAction playerAction,
        CharacterManager characterManager,
        BoardFilePath boardFilePath,
        GameInputChecker gameInputChecker,
        AIFactory aiFactory,
        SkillManager skillManager,
        DamageSystem damageSystem)
    {
        PlayerAction = playerAction;
        _characterManager = characterManager;
        _boardFilePath = boardFilePath;
        _gameInputChecker = gameInputChecker;
        _aiFactory = aiFactory;
        _skillManager = skillManager;
        _damageSystem = damageSystem;
        Register();
    }

    /// <summary>
    /// The order matters: PlayerAction must know this manager before InitializeBoard, which
    /// otherwise returns without loading anything.
    /// </summary>
    public void Initialize(int ai_id, int board_id, int stage_id)
    {
        _turnUiPresenter.Show();
        DecideDarkOrLight();
        _reversiPresenter.Initialize(stage_id);
        _normalAI = _aiFactory.CreateAI(ai_id);
        _normalAI.Initialize(this);
        PlayerAction.Initialize(this);
        InitializeBoard(board_id, PlayerTurn.Dark);
        TotalTurn = 0;
        _damageSpawner.Load();
        _characterPresenter.InitializeEvents();
    }

    /// <summary>
    /// Also used to lay a board afresh in mid-match, so it leaves the turn count, the computer
    /// player and the side colours alone.
    /// </summary>
    public void InitializeBoard(int board_id, PlayerTurn playerTurn)
    {
        if (!PlayerAction.IsInitialized())
        {
            return;
        }

        var start = new Board();
        start.ReversiBoardInitializer.Load(_boardFilePath.GetFilePath(board_id), playerTurn);
        board = start;
        // Old stones must go before new ones are placed, because TryPlaceDiskObject refuses a
        // position that is still in the dictionary. The squares are laid out first too, since each
        // stone takes its position from its square.
        RemoveAllDisks();
        _boardView.LayOut(start.size);
        foreach (var side in Enum.GetValues<PlayerTurn>())
        {
            foreach (var (x, z) in start.DiskPositions(side))
            {
                PlayerAction.TryPlaceDiskObject(x, z, side);
            }
        }
    }

    public Disk InstantiateNewDisk(Vector3 position) => _boardView.Add(new Disk { WorldPosition = position });

    public void RemoveAllDisks()
    {
        foreach (var disk in disks.Values)
        {
            disk.DestroyObject();
        }

        // Without this the dictionary would keep destroyed stones and their squares would count as
        // occupied.
        disks.Clear();
    }

    /// <summary>
    /// At most one side is the computer's. The first character plays Light only when the computer
    /// has Dark; in modes without a computer both flags are false and it plays Dark.
    /// </summary>
    public void DecideDarkOrLight()
    {
        var mode = ReversiGameSettings.Instance.GameMode;
        useAIDark = mode == GamePlayMode.PlayerVSAI_PlayerWhite;
        useAILight = mode == GamePlayMode.PlayerVSAI;
        var first = useAIDark ? PlayerTurn.Light : PlayerTurn.Dark;
        _characterManager.SetColors(first, first.Opponent());
    }

    public bool IsAITurn() => board?.turn switch
    {
        PlayerTurn.Dark => useAIDark,
        PlayerTurn.Light => useAILight,
        _ => false,
    };

    public void ResetAI() => _normalAI?.Reset();

    /// <summary>
    /// The counter rises inside the announcement itself, before the hop to the main thread, so
    /// IsTurnPending is already true when the move call returns. PlayerAction must have been
    /// injected before this runs.
    /// </summary>
    protected override void Awake() =>
        PlayerAction.OnNextTurn.Do(_ => _unhandledTurns++).ObserveOnMainThread().Subscribe(_ => HandleNextTurn()).AddTo(this);

    protected override void Update()
    {
        // The thinking and IsDone checks keep repeated updates from starting a second search for
        // the same turn.
        if (_normalAI is { thinking: false } computer && !computer.IsDone() && IsComputerToAct())
        {
            computer.LetAIThink().Forget();
        }
    }

    /// <summary>
    /// The board already shows the next side while the last move's damage is still queued; waiting
    /// for it keeps the computer from acting before that damage has been dealt.
    /// </summary>
    private bool IsComputerToAct() =>
        !ReversiGameSettings.Instance.IsOnline && IsAITurn() && !IsTurnPending && _gameInputChecker.CanGameInput();

    /// <summary>
    /// Damage is dealt under the same TotalTurn that PlayerAction.Place used to record the flips,
    /// so the count rises last. OnPutEnd needs the last stone and its flips, so Clear must follow
    /// it.
    /// </summary>
    private void HandleNextTurn()
    {
        _unhandledTurns--;
        _onNextTurn.OnNext(Unit.Default);
        _damageSystem.OnNextTurnDamage(TotalTurn);
        PlayerAction.OnPutEnd();
        ResetAI();
        PlayerAction.Clear();
        _skillManager.ClearAll();
        TotalTurn++;
    }

    /// <summary>
    /// The first living manager keeps the slot; a second one only logs a warning and is not
    /// reachable through instance.
    /// </summary>
    private void Register()
    {
        if (Registered is null)
        {
            Application.Current.State<Slot>().Manager = this;
        }
        else
        {
            Log.Warning("GameManager already initialized");
        }
    }

    private sealed class Slot
    {
        public ReversiGameManager? Manager { get; set; }
    }
}
