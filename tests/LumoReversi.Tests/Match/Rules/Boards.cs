using LumoReversi.Match.Rules;

namespace LumoReversi.Tests.Match.Rules;

/// <summary>Boards for tests and benchmarks.</summary>
internal static class Boards
{
    /// <summary>Reads cells in the board's own order: '.' is empty, 'D' Dark and 'L' Light. Blanks are skipped.</summary>
    public static Board Parse(string cells, PlayerTurn turn = PlayerTurn.Dark)
    {
        cells = cells.Replace(" ", "", StringComparison.Ordinal);
        var board = new Board((int)Math.Sqrt(cells.Length)) { turn = turn };
        for (var i = 0; i < cells.Length; i++)
        {
            board.disks[i / board.size, i % board.size] = cells[i] == '.' ? null : Side(cells[i]);
        }

        return board;
    }

    public static PlayerTurn Side(char letter) => letter == 'D' ? PlayerTurn.Dark : PlayerTurn.Light;

    public static string Text(Board board) =>
        string.Join(' ', board.disks.Cast<PlayerTurn?>()
            .Select(disk => disk?.ToString()[0] ?? '.')
            .Chunk(board.size)
            .Select(row => new string(row)));

    public static Board Play(Board board, Position move) =>
        board.TryPlace(move.x, move.z, turnOver: true, doubleAction: false).board;

    /// <summary>Every position of a game of random moves in which the side to move has a move.</summary>
    public static IEnumerable<Board> RandomGame(int size, int seed)
    {
        var random = new Random(seed);
        var board = new Board(size);
        while (!board.IsEnd())
        {
            board = board.CanMove() ? board : board.Pass();
            yield return board;
            var moves = board.GetMoves().ToList();
            board = Play(board, moves[random.Next(moves.Count)]);
        }
    }

    /// <summary>
    /// A position that skills could make: a random game stopped early, then stones of either side dropped without
    /// flipping on random squares until <paramref name="empty"/> are left. Null when neither side can move then.
    /// </summary>
    public static Board? DroppedStoneFill(int size, int empty, int seed)
    {
        var random = new Random(seed);
        var stopAt = random.Next(empty + 1, (size * size) - 3);
        var board = RandomGame(size, seed).FirstOrDefault(position => position.CountEmpty() <= stopAt) ?? new Board(size);
        board = board.Copy();
        var squares = Enumerable.Range(0, size * size)
            .Select(index => new Position(index / size, index % size))
            .Where(square => board.IsEmpty(square.x, square.z))
            .ToList();
        while (squares.Count > empty)
        {
            var square = squares[random.Next(squares.Count)];
            squares.Remove(square);
            board.disks[square.x, square.z] = random.Next(2) == 0 ? PlayerTurn.Dark : PlayerTurn.Light;
        }

        board.turn = random.Next(2) == 0 ? PlayerTurn.Dark : PlayerTurn.Light;
        return board.IsEnd() ? null : board.CanMove() ? board : board.Pass();
    }
}
