using LumoReversi.Match.Rules;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>Ends the match with Light one corner ahead of a draw.</summary>
public sealed class DebugLoseSkill : DebugDrawSkill
{
    protected override PlayerTurn OwnerOf(Position square) => square is (0, 0) ? PlayerTurn.Light : base.OwnerOf(square);
}
