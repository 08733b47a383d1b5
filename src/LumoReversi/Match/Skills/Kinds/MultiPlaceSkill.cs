using LumoReversi.Match.Effects;
using LumoReversi.Match.Rules;
using LumoReversi.Online.Relay;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Lays one pattern, indexed by [x, z].</summary>
public sealed class MultiPlaceSkill(int[,] skillBoard, EffectManager effectManager, MemoryRandom memoryRandom)
    : PatternSkill([skillBoard], effectManager, memoryRandom)
{
    public MultiPlaceSkill(string path, EffectManager effectManager, MemoryRandom memoryRandom)
        : this(SkillBoardFile.ReadBoard(path), effectManager, memoryRandom)
    {
    }

    protected override Position ToSquare(int first, int second) => new(first, second);
}

/// <summary>A tracing aid for the authors of skill boards.</summary>
public static class MultiPlaceSkillHelper
{
    /// <summary>Logs which cell of a skill board lies on a square.</summary>
    public static void GetSkillBoardPositionByBoardPosition(Position coord, Position topLeftPosition) =>
        Log.Info($"Skill Board index: ({coord.x - topLeftPosition.x}, {coord.z - topLeftPosition.z})");
}
