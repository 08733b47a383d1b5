using LumoReversi.Match.Flow;
using LumoReversi.Match.Rules;
using LumoReversi.Play.Modes;

namespace LumoReversi.Match.Computer;

/// <summary>The computer player that only moves and passes, slowly enough to be followed.</summary>
public class NormalAI(GameSetChecker gameSetChecker) : BaseAI
{
    private ReversiGameManager _manager = null!;
    private bool _done;

    public int MinAIDelayMs => 1000;

    public override void Initialize(ReversiGameManager reversiGameManager) => _manager = reversiGameManager;

    public override void Reset() => _done = false;

    public override bool IsDone() => _done;

    public void Done() => _done = true;

    public override async Task LetAIThink()
    {
        if (thinking)
        {
            return;
        }

        thinking = true;
        if (!await CheckGameStatusAndPass())
        {
            await Act();
        }

        thinking = false;
    }

    /// <summary>True when the turn is settled without a move: the match is over, or the computer has passed.</summary>
    public async Task<bool> CheckGameStatusAndPass()
    {
        if (_manager.LiveBoard.IsEnd() || gameSetChecker.IsGameSet())
        {
            return true;
        }

        if (_manager.LiveBoard.CanMove())
        {
            return false;
        }

        await Delay.Milliseconds(MinAIDelayMs, _manager.Lifetime);
        _manager.PlayerAction.Pass();
        return true;
    }

    public Task<Position> Think() => Think(_manager.LiveBoard);

    /// <summary>Searches on a worker thread. Leaving the match cancels it, and nothing is placed.</summary>
    public async Task<Position> Think(Board board)
    {
        var level = ReversiGameSettings.Instance.AILevel;

        // The game's own generator is not for worker threads, so it only seeds the search's.
        var random = new Random(GameRandom.Range(0, int.MaxValue));
        var pause = Delay.Milliseconds(MinAIDelayMs, _manager.Lifetime);
        var move = await Async.OnWorker(() => AI.Think(board, level, random), _manager.Lifetime);
        await pause;
        return move;
    }

    /// <summary>Plays a turn in which there is a move to make.</summary>
    protected virtual Task Act() => Move();

    /// <summary>False when the match was decided, or the turn taken, while the search ran.</summary>
    protected async Task<bool> Move()
    {
        var board = _manager.LiveBoard;
        var move = await Think(board);
        if (gameSetChecker.IsGameSet() || IsDone() || _manager.board != board || !_manager.PlayerAction.CanPlace(move.x, move.z))
        {
            return false;
        }

        _manager.PlayerAction.Place(move.x, move.z, turnOver: true, doubleAction: false, overwrite: false);
        return true;
    }
}
