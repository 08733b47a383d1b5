namespace LumoReversi.Match.Effects;

/// <summary>A named effect and where it is to play.</summary>
public sealed record EffectData(string EffectName, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    internal const float SquareScale = 0.3f;

    /// <summary>The effect of a skill-board value, over the square at that position.</summary>
    public static EffectData OnSquare(int skillBoardValue, Vector3 squarePosition) => new(
        EffectManager.GetEffectName(skillBoardValue),
        squarePosition + (Vector3.UnitY * 0.5f),
        WorldObject.Euler(270, 0, 0),
        new Vector3(SquareScale));
}
