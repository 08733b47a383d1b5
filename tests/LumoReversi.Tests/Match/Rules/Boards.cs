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
}
