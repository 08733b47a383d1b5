using LumoReversi.App.Modes;
using LumoReversi.Match;
using LumoReversi.Match.Flow;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Skills;
using LumoReversi.Online.Clients;
using LumoReversi.Online.Rating;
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
    CharacterMaster characterMaster,
    MemoryRandom random,
    Scene scene)
{
    // A null entry is a pass.
    private readonly Queue<ReversiCommand?> _commandQueue = [];
    private readonly int?[] _prevSequenceId = new int?[2];
    private State _state;
    private bool _isMatchBuilt;

    /// <summary>Whether the server has handed out the seed and the sides.</summary>
    public enum State
    {
        State_WaitGameStart,
        State_GameStart,
    }

    /// <summary>Whether the board still lags behind what has arrived.</summary>
    public bool IsCatchingUp => _isMatchBuilt && (IsBusy || _commandQueue.Count > 0);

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
        while (_state == State.State_GameStart && !IsBusy && _commandQueue.TryDequeue(out var command))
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
            BuildMatch();
        }
    }

    private void OnOpponentCharacter(ReversiCommand command)
    {
        if (command.z == 0)
        {
            Log.Error("opponentCharacterId is 0");
        }

        onlineGameSettings.OpponentCharacterId = command.z;
        memoryGameSettings.OtherRating = EloRating.FiniteOrInitial(command.rating);
        lumoReversiClient.RequestGameStart();
        Log.Info($"Receive RequestGameStart opponentCharacterId = {command.z}");
    }

    private void BuildMatch()
    {
        if (characterMaster.FindCharacterData(onlineGameSettings.OpponentCharacterId) is null)
        {
            Log.Warning($"Character {onlineGameSettings.OpponentCharacterId} is unknown; the first one stands in.");
            onlineGameSettings.OpponentCharacterId = GameConstants.CharacterId_Tiwen;
        }

        gameSceneInitializer.StartOnlineMode(onlineGameSettings);
        _isMatchBuilt = true;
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
        var (x, z, rating, side) = command;
        Log.Info($"Receive RequestReversiCommand x={x} z={z}");
        if (!IsSelfCommand(command))
        {
            memoryGameSettings.OtherRating = EloRating.FiniteOrInitial(rating);
        }

        if (!IsToMove(side))
        {
            Ignore(command, "that side is not to move");
        }
        else if (Game.PlayerAction.CanPlace(x, z))
        {
            Game.PlayerAction.Place(x, z, turnOver: true, doubleAction: false, overwrite: false);
        }
        else
        {
            Log.Error($"Can't place x={x} z={z}");
        }
    }
}
