namespace LumoReversi.Match.Flow;

/// <summary>The gate that players, human or computer, pass before they act; skills and the board reset lock it.</summary>
public sealed class GameInputChecker(GameSetChecker gameSetChecker)
{
    private bool _isLockGameInput;
    private bool _isAbandoned;

    public bool IsLocked => _isLockGameInput || _isAbandoned;

    /// <summary>Online, a move or skill is sent but not yet echoed: a further tap would aim at a stale board.</summary>
    public bool IsAwaitingEcho { get; set; }

    public bool CanGameInput() =>
        !IsLocked && !IsAwaitingEcho
        && ReversiGameManager.CurrentBoard is { } board && !board.IsEnd() && !gameSetChecker.IsGameSet();

    public void LockGameInput() => _isLockGameInput = true;

    public void UnlockGameInput() => _isLockGameInput = false;

    /// <summary>Locks for good: a skill or a board reset that ends afterwards does not open the gate again.</summary>
    public void Abandon() => _isAbandoned = true;
}
