using LumoReversi.Match.Flow;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Skills;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Rating;
using LumoReversi.Play.Modes;
using static LumoReversi.Online.Clients.ReversiClient;

namespace LumoReversi.Online.Relay;

/// <summary>
/// Applies what the server relays, in the server's order. The two boards stay equal because whether a command counts
/// depends only on the commands before it, never on when it arrived or on which phone it is.
/// </summary>
public sealed class LumoReversiProtocolHandler(
    MemoryClient memoryClient,
    ReversiClient reversiClient,
    LumoReversiClient lumoReversiClient,
    MemoryGameSettings memoryGameSettings,
    OnlineGameSettings onlineGameSettings,
    MemoryNetworkSettings memoryNetworkSettings,
    GameSceneInitializer gameSceneInitializer,
    SkillUIPresenter skillUIPresenter,
    SkillManager skillManager,
    GameInputChecker gameInputChecker,
    OnlineCharacters onlineCharacters,
    MemoryRandom random,
    Scene scene)
{
    // A null entry is a pass.
    private readonly Queue<ReversiCommand?> _commandQueue = [];
    private readonly int?[] _prevSequenceId = new int?[2];
    private readonly Subject<Unit> _onCalledOff = new();
    private State _state;
    private bool _isMatchBuilt;
    private bool _isCalledOff;
    private bool _isClaimAnswered;

    /// <summary>Whether the server has handed out the seed and the sides.</summary>
    public enum State
    {
        State_WaitGameStart,
        State_GameStart,
    }

    /// <summary>Raised once when the opponent has sent what this phone cannot play as the other one does.</summary>
    public Observable<Unit> OnCalledOff => _onCalledOff;

    /// <summary>Whether the board still lags behind what has arrived.</summary>
    public bool IsCatchingUp => _isMatchBuilt && (IsBusy || _commandQueue.Count > 0);

    /// <summary>
    /// Whether this phone can go no further until the opponent acts: while the match is being set up, and on the
    /// opponent's turn once everything that has arrived is shown. A skill or a turn still playing here is not waiting.
    /// </summary>
    public bool IsWaitingForOpponent =>
        !_isCalledOff && (!_isMatchBuilt || (!IsCatchingUp && IsToMove(Settings.OpponentTurn)));

    private static ReversiGameSettings Settings => ReversiGameSettings.Instance;

    private static ReversiGameManager Game => ReversiGameManager.instance;

    // The other phone may be ahead: it has finished the skill, or the turn, that this one is still showing.
    private bool IsBusy => skillUIPresenter.IsPlaying || Game.IsTurnPending;

    public void Initialize()
    {
        memoryClient.OnResponseMemoryGameStart.Subscribe(OnGameStart).AddTo(scene);
        reversiClient.OnNotifyReversiCommand.Subscribe(_commandQueue.Enqueue).AddTo(scene);
        reversiClient.ObservablePassCommand.Subscribe(_ => _commandQueue.Enqueue(null)).AddTo(scene);
    }

    public void Update()
    {
        while (_state == State.State_GameStart && !_isCalledOff && !IsBusy && _commandQueue.TryDequeue(out var command))
        {
            if (command is not null)
            {
                ProcessReversiCommand(command);
            }
            else if (_isMatchBuilt && !Game.LiveBoard.IsEnd())
            {
                Game.PlayerAction.PlayerPass();
            }
        }
    }

    public void OnGameStart(MemoryClient.NetworkSettings settings)
    {
        Log.Info($"ResponseMemoryGameStart, seed={settings.seed}, turn={settings.turn}");
        if (!IsSide(settings.turn) || _isMatchBuilt)
        {
            Log.Warning($"Ignored {settings}: it names no side, or the match has begun.");
            return;
        }

        (memoryNetworkSettings.RandomSeed, memoryNetworkSettings.Turn) = (settings.seed, settings.turn);
        (Settings.SelfTurn, Settings.OpponentTurn) = (settings.turn, 1 - settings.turn);
        random.Initialize(settings.seed);
        lumoReversiClient.RequestCharacterId(onlineGameSettings.SelfCharacterId);
        _state = State.State_GameStart;
    }

    public void ProcessReversiCommand(ReversiCommand command)
    {
        Log.Info($"commandId: {command.x}");
        if (!IsSide(command.turn))
        {
            Ignore(command, "its turn names no side");
            return;
        }

        switch (command.x)
        {
            case LumoReversiClient.CommandId_RequestSkill:
                NoteEcho(command);
                OnSkill(command);
                break;
            case LumoReversiClient.CommandId_RequestGameStart or LumoReversiClient.CommandId_RequestCharacterId:
                OnSetUpCommand(command);
                break;
            default:
                NoteEcho(command);
                OnMove(command);
                break;
        }
    }

    public bool IsSelfCommand(ReversiCommand command) => command.turn == Settings.SelfTurn;

    public int OpponentCharacterIndex() => Settings.OpponentTurn;

    private static bool IsSide(int turn) => turn is MemoryNetworkSettings.TurnFirst or MemoryNetworkSettings.TurnSecond;

    private static void Ignore(ReversiCommand command, string reason) => Log.Warning($"Ignored {command}: {reason}.");

    private bool IsToMove(int side) => _isMatchBuilt && (int)Game.LiveBoard.turn == side && !Game.LiveBoard.IsEnd();

    private void NoteEcho(ReversiCommand command) => gameInputChecker.IsAwaitingEcho &= !IsSelfCommand(command);

    private void OnSetUpCommand(ReversiCommand command)
    {
        if (IsSelfCommand(command))
        {
            return;
        }

        if (_isMatchBuilt)
        {
            Ignore(command, "the match has begun");
        }
        else if (command.x == LumoReversiClient.CommandId_RequestCharacterId)
        {
            OnOpponentCharacter(command);
        }
        else
        {
            Log.Info("Receive RequestGameStart");
            BuildMatch(command);
        }
    }

    // The other phone plays the character it claims, so no other one may stand in for it here. The first claim is the
    // one answered and shown, and its rating is the one that the result counts against: each answer costs this phone
    // a command of its own budget, and a rating sent later could be chosen to suit the result.
    private void OnOpponentCharacter(ReversiCommand command)
    {
        if (_isClaimAnswered)
        {
            Ignore(command, "the opponent has claimed its character before");
            return;
        }

        if (!onlineCharacters.CouldBeOffered(command.z))
        {
            CallOff(command, $"character {command.z} cannot be chosen online");
            return;
        }

        _isClaimAnswered = true;
        onlineGameSettings.OpponentCharacterId = command.z;
        memoryGameSettings.OtherRating = ReadOpponentRating(command.rating);
        lumoReversiClient.RequestGameStart();
        Log.Info($"Receive RequestGameStart opponentCharacterId = {command.z}");
    }

    private void BuildMatch(ReversiCommand command)
    {
        if (!onlineCharacters.CouldBeOffered(onlineGameSettings.OpponentCharacterId))
        {
            CallOff(command, "the opponent has not said whom it plays");
            return;
        }

        gameSceneInitializer.StartOnlineMode(onlineGameSettings);
        _isMatchBuilt = true;
    }

    private void CallOff(ReversiCommand command, string reason)
    {
        Log.Warning($"Called the match off over {command}: {reason}.");
        _isCalledOff = true;
        _commandQueue.Clear();
        _onCalledOff.OnNext(Unit.Default);
    }

    private static float ReadOpponentRating(float rating)
    {
        if (EloRating.IsBelievable(rating))
        {
            return rating;
        }

        Log.Warning($"The opponent's rating {rating} cannot be true; {GameConstants.InitialRating} stands in.");
        return GameConstants.InitialRating;
    }

    private void OnSkill(ReversiCommand command)
    {
        Log.Info("Receive RequestSkill");
        if (_prevSequenceId[command.turn] == command.z)
        {
            Ignore(command, "it was played before");
        }
        else if (!IsToMove(command.turn) || !skillManager.CanPay(command.turn))
        {
            Ignore(command, "that side is not to move or cannot pay");
        }
        else
        {
            _prevSequenceId[command.turn] = command.z;
            skillUIPresenter.Play(command.turn).Forget();
        }
    }

    private void OnMove(ReversiCommand command)
    {
        var (x, z, _, side) = command;
        Log.Info($"Receive RequestReversiCommand x={x} z={z}");
        if (!_isMatchBuilt)
        {
            Ignore(command, "the match has not begun");
        }
        else if (IsToMove(side) && Game.PlayerAction.CanPlace(x, z))
        {
            Game.PlayerAction.Place(x, z, turnOver: true, doubleAction: false, overwrite: false);
        }
        else if (IsSelfCommand(command) && !IsToMove(side))
        {
            Ignore(command, "that side is not to move");
        }
        else
        {
            // The opponent's move breaks the rules; or this phone checked its own square when it was tapped, and so
            // the boards must have parted.
            Log.Error($"Can't place x={x} z={z}");
        }
    }
}
