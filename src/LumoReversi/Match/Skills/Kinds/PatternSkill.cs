using LumoReversi.Match.Effects;
using LumoReversi.Match.Rules;
using LumoReversi.Online.Relay;
using LumoReversi.Services.Debugging;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Lays patterns of stones at distinct random offsets, replacing stones but flipping none, and ends the turn.</summary>
/// <remarks>Online, the boards stay equal only because both phones make one draw for each pattern, from the same list.</remarks>
public abstract class PatternSkill(IReadOnlyList<int[,]> patterns, EffectManager effectManager, MemoryRandom memoryRandom)
    : PlacingSkill(effectManager)
{
    public override async Task Invoke()
    {
        // The same trace line as the random placement's, naming no square: a pattern needs no empty one.
        Log.Info("skill empty position x=-1 z=-1");
        var stones = LayOut(LiveBoard.size);
        SkillInvokePositions.Clear();
        SkillInvokePositions.AddRange(stones.Select(stone => stone.Square));
        await Glow(stones);

        Flare(stones);
        foreach (var ((x, z), _) in stones)
        {
            Log.Info($"skill put x={x} z={z}");
            PlayerAction.ForcePlace(x, z, turnOver: false, nextTurn: false, overwrite: true);
        }

        if (!DebugConstants.IsSkillNotTurnOver)
        {
            PlayerAction.ForceNextTurn();
        }
    }

    public override void Clear() => SkillInvokePositions.Clear();

    /// <summary>A cell of one of the patterns; 0 stands for no stone.</summary>
    public int GetSkillBoardValue(int skillBoardIndex, int first, int second)
    {
        if (patterns.ElementAtOrDefault(skillBoardIndex) is { } pattern)
        {
            return pattern[first, second];
        }

        Log.Error($"skillBoardIndex out of range: {skillBoardIndex}");
        return 0;
    }

    /// <summary>The square that lies so far along the patterns' first and second index.</summary>
    protected abstract Position ToSquare(int first, int second);

    private static IEnumerable<(int first, int second)> Grid(int firsts, int seconds) =>
        from first in Enumerable.Range(0, Math.Max(firsts, 0))
        from second in Enumerable.Range(0, Math.Max(seconds, 0))
        select (first, second);

    private List<SkillStone> LayOut(int boardSize)
    {
        var boards = new List<BoardInfo>();
        foreach (var (index, pattern) in patterns.Index())
        {
            if (DrawOffset(pattern, boardSize, boards) is { } offset)
            {
                boards.Add(new BoardInfo(index, offset));
            }
        }

        return [.. boards.SelectMany(StonesOf)];
    }

    private (int, int)? DrawOffset(int[,] pattern, int boardSize, List<BoardInfo> laid)
    {
        var fitting = Grid(boardSize - pattern.GetLength(0) + 1, boardSize - pattern.GetLength(1) + 1).ToList();
        var candidates = fitting.Except(laid.Select(board => board.TopLeftPosition)).ToList();
        if (candidates.Count == 0)
        {
            Log.Error(fitting.Count == 0 ? "No initial position found" : "No unique initial position found");
            return null;
        }

        var (a, b) = candidates[memoryRandom._Random.Next(candidates.Count)];
        Log.Info($"Random initial position: ({a}, {b})");
        return (a, b);
    }

    private IEnumerable<SkillStone> StonesOf(BoardInfo board)
    {
        var (index, (a, b)) = board;
        foreach (var (first, second) in Grid(patterns[index].GetLength(0), patterns[index].GetLength(1)))
        {
            if (GetSkillBoardValue(index, first, second) is var value and not 0)
            {
                Log.Info($"Board coordinate: ({first + a}, {second + b})");
                yield return new SkillStone(ToSquare(first + a, second + b), value);
            }
        }
    }

    /// <summary>Which pattern lies where, along the patterns' own first and second index.</summary>
    private sealed record BoardInfo(int SkillBoardIndex, (int, int) TopLeftPosition);
}
