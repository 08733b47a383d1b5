namespace LumoReversi.Match.Rules;

/// <summary>Finds the empty squares of one board.</summary>
public sealed class ReversiBoardSearcher(Board board)
{
    public List<Position> GetEmptyPositions(int size) =>
        [.. Board.Squares(size).Where(square => board.IsEmpty(square.x, square.z))];

    /// <summary>Draws from this phone's own generator, so two phones online would not pick the same square.</summary>
    public bool TryGetRandomEmpty(out Position position)
    {
        var empty = GetEmptyPositions(board.size);
        position = empty.Count > 0 ? empty[GameRandom.Range(0, empty.Count)] : default;
        return empty.Count > 0;
    }
}
