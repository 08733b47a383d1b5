using LumoReversi.Match.Effects;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>A skill that drops stones, after their squares have glowed for a while.</summary>
public abstract class PlacingSkill(EffectManager effectManager) : BaseSkill
{
    public const float GlowSeconds = 3;

    protected Task Glow(IEnumerable<SkillStone> stones) => effectManager.PlayEffects(stones.Select(GlowOf), GlowSeconds);

    private static EffectData GlowOf(SkillStone stone) =>
        EffectData.OnSquare(stone.Value, PlayerAction.GetSquaresPosition(stone.Square.x, stone.Square.z));
}
