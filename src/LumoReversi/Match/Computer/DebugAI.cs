using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Computer;

/// <summary>Plays a fixed opening, for reproducing a position, and thinks as usual afterwards.</summary>
public sealed class DebugAI
{
    private static readonly Position[] DebugThinkPositions = [new(5, 3), new(3, 5), new(7, 3), new(5, 1)];

    private int _debugThinkIndex;

    public Task<Position> Run(Board board, NormalAI normalAI) =>
        IsEndDebugThink() ? normalAI.Think(board) : Task.FromResult(DebugThink());

    public Position DebugThink() => DebugThinkPositions[_debugThinkIndex++];

    public bool IsEndDebugThink() => _debugThinkIndex >= DebugThinkPositions.Length;
}
