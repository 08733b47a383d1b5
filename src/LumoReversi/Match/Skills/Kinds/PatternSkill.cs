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

    /// <summary>The square that lies so far along the patterns' first and second index.</summary>
    protected abstract Position ToSquare(int first, int second);

    private static IEnumerable<(int first, int second)> Grid(int firsts, int seconds) =>
        from first in Enumerable.Range(0, Math.Max(firsts, 0))
        from second in Enumerable.Range(0, Math.Max(seconds, 0))
        select (first, second);

    private List<SkillStone> LayOut(int boardSize)
    {
        var stones = new List<SkillStone>();
        var usedOffsets = new List<(int, int)>();
        foreach (var pattern in patterns)
        {
            if (DrawOffset(pattern, boardSize, usedOffsets) is var (a, b))
            {
                usedOffsets.Add((a, b));
                stones.AddRange(
                    from cell in Grid(pattern.GetLength(0), pattern.GetLength(1))
                    let value = pattern[cell.first, cell.second]
                    where value != 0
                    select new SkillStone(ToSquare(cell.first + a, cell.second + b), value));
            }
        }

        stones.ForEach(stone => Log.Info($"Board coordinate: ({stone.Square.x}, {stone.Square.z})"));
        return stones;
    }

    private (int, int)? DrawOffset(int[,] pattern, int boardSize, List<(int, int)> usedOffsets)
    {
        var fitting = Grid(boardSize - pattern.GetLength(0) + 1, boardSize - pattern.GetLength(1) + 1).ToList();
        var candidates = fitting.FindAll(offset => !usedOffsets.Contains(offset));
        if (candidates.Count == 0)
        {
            Log.Error(fitting.Count == 0 ? "No initial position found" : "No unique initial position found");
            return null;
        }

        var drawn = candidates[memoryRandom._Random.Next(candidates.Count)];
        Log.Info($"Random initial position: {drawn}");
        return drawn;
    }
}
