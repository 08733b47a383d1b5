using LumoReversi.Audio;
using LumoReversi.Match.Characters;
using LumoReversi.Match.Effects;
using LumoReversi.Match.Items;
using LumoReversi.Match.Rules;
using LumoReversi.Match.Tabletop;
using LumoReversi.Online.Clients;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Flow;

/// <summary>The one road by which the live board changes; it keeps the stone objects in step and announces each turn.</summary>
public sealed class PlayerAction(
    ReversiClient reversiClient,
    CharacterManager characterManager,
    GameInputChecker gameInputChecker,
    PlayerItemGet playerItemGet,
    BoardView boardView)
{
    private readonly ReversiGameSettings _settings = ReversiGameSettings.Instance;
    private readonly Subject<int> _onNextTurn = new();
    private ReversiGameManager _manager = null!;
    private bool _enable = true;
    private Position? _lastPlace;
    private PlayerTurn _lastSide;
    private IReadOnlyList<Position> _lastTurnoverPlaceList = [];

    /// <summary>Raised by every move, pass and forced end of a turn.</summary>
    public Observable<int> OnNextTurn => _onNextTurn;

    private Board Board
    {
        get => _manager.LiveBoard;
        set => _manager.board = value;
    }

    public void Initialize(ReversiGameManager reversiGameManager)
    {
        _manager = reversiGameManager;
        playerItemGet.Initialize();
    }

    public bool IsInitialized() => _manager is not null;

    /// <summary>Turned off while a skill plays: until then no move and no pass is taken.</summary>
    public void SetEnable(bool enable) => _enable = enable;

    /// <summary>Whether a move could be taken at all; false while a skill plays.</summary>
    public bool IsEnabled => _enable;

    public void OnPlayerClick(int x, int z)
    {
        if (IsOpenToThisPlayer() && CanPlace(x, z))
        {
            RequestPlace(x, z);
        }
    }

    public bool CanPlayerPlace(int x, int z) => !IsOtherPhonesTurn();

    public bool CanPlace(int x, int z) => _enable && Board.Contains(x, z) && Board.CanPlace(x, z);

    public bool IsOtherPhonesTurn() => _settings.IsOnline && _settings.SelfTurn != (int)Board.turn;

    /// <summary>Whether the player at this phone is the one to act, and may act right now.</summary>
    public bool IsOpenToThisPlayer() =>
        _enable && gameInputChecker.CanGameInput() && !_manager.IsAITurn() && !IsOtherPhonesTurn();

    /// <summary>Online the move is only sent, and true is returned: both phones play it when the server echoes it.</summary>
    public bool RequestPlace(int x, int z)
    {
        if (_settings.IsOnline)
        {
            gameInputChecker.IsAwaitingEcho = true;
            reversiClient.RequestReversiCommand(x, z, BattleStatsSaveDataManager.Instance.LoadOnlineRating(), (int)Board.turn);
            return true;
        }

        Place(x, z, turnOver: true, doubleAction: false, overwrite: false);
        return false;
    }

    /// <summary>Plays a move. The mover keeps the turn if told so, or by spending its double action.</summary>
    public void Place(int x, int z, bool turnOver, bool doubleAction, bool overwrite)
    {
        var side = Board.turn;
        var turnovers = Board.GetTurnovers(x, z);
        var mover = characterManager.GetCharacter(side)!;
        (Board, var flipped) = Board.TryPlace(x, z, turnOver, doubleAction || mover.IsDoubleAction);
        mover.IsDoubleAction = false;

        (_lastPlace, _lastSide) = (new Position(x, z), side);
        ShowPlacement(x, z, side, overwrite, turnOver ? turnovers : []);
        mover.AddTurnoverCount(_manager.TotalTurn, flipped);
        EndTurnWithStone();
    }

    /// <summary>Puts a stone of the side to move on a square, whatever the rules say.</summary>
    public void ForcePlace(int x, int z, bool turnOver, bool nextTurn, bool overwrite)
    {
        ForcePlaceInternal(x, z, turnOver, nextTurn, overwrite, Board.turn, placement: false);
        OnPutEnd();
    }

    /// <summary>A <paramref name="placement"/> is part of the set-up and does not count as the last stone played.</summary>
    public void ForcePlaceInternal(int x, int z, bool turnOver, bool nextTurn, bool overwrite, PlayerTurn side, bool placement)
    {
        if (!placement)
        {
            (_lastPlace, _lastSide) = (new Position(x, z), Board.turn);
        }

        var turnovers = turnOver ? Board.GetTurnovers(x, z) : [];
        Board = Board.Place(x, z, turnOver, nextTurn).board;
        ShowPlacement(x, z, side, overwrite, turnovers);
        if (nextTurn)
        {
            EndTurnWithStone();
        }
    }

    /// <summary>Shows a stone that the caller has already written into the live board.</summary>
    public void ForcePlaceSpecifySide(int x, int z, PlayerTurn side, bool turnOver, bool nextTurn, bool overwrite) =>
        PlaceDiskObject(x, z, side, overwrite: true);

    public void ForceNextTurn()
    {
        OnPutEnd();
        Board = Board.NextTurnWithCopy();
        _onNextTurn.OnNext(0);
    }

    public void RequestPass()
    {
        if (!IsOpenToThisPlayer())
        {
            return;
        }

        if (_settings.IsOnline)
        {
            reversiClient.RequestReversiPassCommand();
        }
        else
        {
            PlayerPass();
        }
    }

    public void PlayerPass()
    {
        if (!_manager.IsAITurn())
        {
            Pass();
        }
    }

    public void Pass()
    {
        if (_enable && !Board.CanMove())
        {
            Board = Board.Pass();
            _onNextTurn.OnNext(0);
        }
    }

    /// <summary>The last stone and its flips pick up the items under them, and in a dungeon fire bullets.</summary>
    public void OnPutEnd()
    {
        if (_lastPlace is not { } place)
        {
            return;
        }

        playerItemGet.GetItem(GetAttackerCharacterIndex(), _lastTurnoverPlaceList, place);
        if (_settings._StageRule == StageRule.Dungeon)
        {
            PlayBulletsEffects(GetAttackTargetIndex());
        }
    }

    public void Clear() => (_lastPlace, _lastTurnoverPlaceList) = (null, []);

    public void PlayBulletsEffects(int target)
    {
        foreach (var (x, z) in _lastTurnoverPlaceList)
        {
            boardView.Bullets.FireFromSquare(GetSquaresPosition(x, z), (BulletManager.TargetIndex)target);
        }
    }

    public Vector3 GetSquaresPosition(int x, int z) => boardView.SquareAt(x, z).Position();

    public int GetAttackerCharacterIndex() => (int)_lastSide;

    public int GetAttackTargetIndex() => (int)_lastSide.Opponent();

    public bool TryPlaceDiskObject(int x, int z, PlayerTurn side)
    {
        if (_manager.disks.ContainsKey(new Position(x, z)))
        {
            Log.Warning($"Position already occupied: x={x}, z={z}");
            return false;
        }

        PlaceDiskObject(x, z, side, overwrite: false);
        return true;
    }

    public void PlaceDiskObject(int x, int z, PlayerTurn side, bool overwrite)
    {
        var position = new Position(x, z);
        if (overwrite)
        {
            RemoveDiskObject(position);
        }

        var square = boardView.SquareAt(x, z);
        var disk = _manager.InstantiateNewDisk(square.Position());
        disk.square = square;
        disk.FlipImmediate(side);
        _manager.disks.Add(position, disk);
    }

    public void RemoveDiskObject(Position position)
    {
        if (_manager.disks.Remove(position, out var disk))
        {
            disk.DestroyObject();
        }
    }

    private void ShowPlacement(int x, int z, PlayerTurn side, bool overwrite, IReadOnlyList<Position> turnovers)
    {
        if (overwrite)
        {
            PlaceDiskObject(x, z, side, overwrite);
        }
        else
        {
            TryPlaceDiskObject(x, z, side);
        }

        foreach (var turnover in turnovers)
        {
            _manager.disks[turnover].Flip(side);
        }

        _lastTurnoverPlaceList = turnovers;
    }

    private void EndTurnWithStone()
    {
        SoundManager.Instance.PlaySE(SoundConstants.SE_PutStone);
        _onNextTurn.OnNext(0);
    }
}
