namespace LumoReversi.Match.Flow;

/// <summary>The gate that players, human or computer, pass before they act; skills and the board reset lock it.</summary>
public sealed class GameInputChecker(GameSetChecker gameSetChecker)
{
    public bool IsLocked { get; private set; }

    public bool CanGameInput() =>
        !IsLocked && ReversiGameManager.CurrentBoard is { } board && !board.IsEnd() && !gameSetChecker.IsGameSet();

    public void LockGameInput() => IsLocked = true;

    public void UnlockGameInput() => IsLocked = false;
}
