using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>A stone that a skill is about to drop.</summary>
/// <param name="Square">Where it lands.</param>
/// <param name="Value">The cell of the skill board, which picks the colour that the square glows in.</param>
public readonly record struct SkillStone(Position Square, int Value);
