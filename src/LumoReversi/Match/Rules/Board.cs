namespace LumoReversi.Match.Rules;

/// <summary>One Reversi position and its rules; a move or a pass returns a new board and leaves this one as it was.</summary>
/// <remarks>Squares are always listed with x in the outer loop and z in the inner one.</remarks>
public sealed class Board
{
    /// <summary>The eight directions, in the order in which flipped stones are listed.</summary>
    internal static readonly (int dx, int dz)[] Directions =
        [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    /// <summary>The stones by [x, z]. Only a match's set-up writes here; afterwards any thread may read the board.</summary>
    public PlayerTurn?[,] disks;

    public Board()
        : this(8)
    {
    }

    public Board(int size)
    {
        if (size is not (4 or 6 or 8))
        {
            throw new ArgumentException($"A board is 4, 6 or 8 squares wide, not {size}.", nameof(size));
        }

        this.size = size;
        disks = new PlayerTurn?[size, size];
        ReversiBoardInitializer = new ReversiBoardInitializer(this);
        ReversiBoardInitializer.InitializeBoard(size);
    }

    public Board(Board board)
    {
        size = board.size;
        turn = board.turn;
        disks = (PlayerTurn?[,])board.disks.Clone();
        ReversiBoardInitializer = new ReversiBoardInitializer(this);
    }

    public int size { get; set; }

    /// <summary>The side to move.</summary>
    public PlayerTurn turn { get; set; }

    public ReversiBoardInitializer ReversiBoardInitializer { get; }

    public Board Copy() => new(this);

    public bool Contains(int x, int z) => x >= 0 && x < size && z >= 0 && z < size;

    public bool IsEmpty(int x, int z) => disks[x, z] is null;

    public PlayerTurn? GetDisk(int x, int z) => disks[x, z];

    public int CountEmpty() => CountCells(null);

    public double FillRate() => 1 - ((double)CountEmpty() / (size * size));

    public int Count(PlayerTurn playerTurn) => CountCells(playerTurn);

    public int Balance(PlayerTurn playerTurn) => Count(playerTurn) - Count(playerTurn.Opponent());

    public IEnumerable<Position> DiskPositions(PlayerTurn playerTurn) =>
        Squares(size).Where(square => disks[square.x, square.z] == playerTurn);

    public IReadOnlyList<Position> GetTurnovers(int x, int z) => GetTurnovers(x, z, turn);

    /// <summary>The stones that a stone on an empty square would flip: direction by direction, nearest first.</summary>
    public IReadOnlyList<Position> GetTurnovers(int x, int z, PlayerTurn playerTurn)
    {
        if (!Contains(x, z) || !IsEmpty(x, z))
        {
            Log.Error($"GetTurnovers x={x}, z={z}");
            throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {z}) is not an empty square of the board.");
        }

        var turnovers = new List<Position>();
        foreach (var (dx, dz) in Directions)
        {
            var length = EnclosedRun(x, z, dx, dz, playerTurn);
            for (var step = 1; step <= length; step++)
            {
                turnovers.Add(new Position(x + (step * dx), z + (step * dz)));
            }
        }

        return turnovers;
    }

    public int CountTurnovers(int x, int z) => CountTurnovers(x, z, turn);

    public int CountTurnovers(int x, int z, PlayerTurn playerTurn) => GetTurnovers(x, z, playerTurn).Count;

    public bool CanPlace(int x, int z) => CanPlace(x, z, turn);

    public bool CanPlace(int x, int z, PlayerTurn playerTurn)
    {
        if (!IsEmpty(x, z))
        {
            return false;
        }

        foreach (var (dx, dz) in Directions)
        {
            if (EnclosedRun(x, z, dx, dz, playerTurn) > 0)
            {
                return true;
            }
        }

        return false;
    }

    public IEnumerable<Position> GetMoves() => GetMoves(turn);

    public IEnumerable<Position> GetMoves(PlayerTurn playerTurn) =>
        Squares(size).Where(square => CanPlace(square.x, square.z, playerTurn));

    public bool CanMove() => CanMove(turn);

    // Asked every frame, so it loops by hand instead of allocating a move list.
    public bool CanMove(PlayerTurn playerTurn)
    {
        for (var x = 0; x < size; x++)
        {
            for (var z = 0; z < size; z++)
            {
                if (CanPlace(x, z, playerTurn))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public bool IsEnd() => !CanMove(PlayerTurn.Dark) && !CanMove(PlayerTurn.Light);

    /// <summary>Puts a stone of the side to move on a square, legal or not. Without flipping it may replace a stone.</summary>
    public (Board board, int flipped) Place(int x, int z, bool turnOver, bool nextTurn)
    {
        var turnovers = turnOver ? GetTurnovers(x, z) : [];
        var next = nextTurn ? NextTurnWithCopy() : Copy();
        foreach (var stone in turnovers)
        {
            next.disks[stone.x, stone.z] = turn;
        }

        next.disks[x, z] = turn;
        return (next, turnovers.Count);
    }

    /// <summary>Plays a move that the caller has found legal; an illegal one is logged and played all the same.</summary>
    public (Board board, int flipped) TryPlace(int x, int z, bool turnOver, bool doubleAction)
    {
        if (!CanPlace(x, z))
        {
            Log.Error($"Invalid Move x={x}, z={z}");
        }

        return Place(x, z, turnOver, nextTurn: !doubleAction);
    }

    public Board Pass() =>
        CanMove() ? throw new InvalidOperationException($"{turn} has a move and may not pass.") : NextTurnWithCopy();

    public Board NextTurnWithCopy() => new(this) { turn = turn.Opponent() };

    public static void NextTurn(ref Board board) => board.turn = board.turn.Opponent();

    internal static IEnumerable<Position> Squares(int size)
    {
        for (var x = 0; x < size; x++)
        {
            for (var z = 0; z < size; z++)
            {
                yield return new Position(x, z);
            }
        }
    }

    private int CountCells(PlayerTurn? content)
    {
        var count = 0;
        foreach (var disk in disks)
        {
            count += disk == content ? 1 : 0;
        }

        return count;
    }

    /// <summary>How many opposing stones lie in an unbroken line between the square and a stone of the side's own.</summary>
    private int EnclosedRun(int x, int z, int dx, int dz, PlayerTurn side)
    {
        for (var length = 0; ; length++)
        {
            x += dx;
            z += dz;
            if (!Contains(x, z) || disks[x, z] is not { } disk)
            {
                return 0;
            }

            if (disk == side)
            {
                return length;
            }
        }
    }
}
