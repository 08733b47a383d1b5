using LumoReversi.Match.Effects;

namespace LumoReversi.Match.Skills.Kinds;

/// <summary>A skill that drops stones, after their squares have glowed for a while.</summary>
public abstract class PlacingSkill(EffectManager effectManager) : BaseSkill
{
    private const float GlowSeconds = 3;
    private const float FlareSeconds = 0.6f;

    protected Task Glow(IEnumerable<SkillStone> stones) => effectManager.PlayEffects(stones.Select(GlowOf), GlowSeconds);

    /// <summary>Lights the squares once more as the stones land; nothing waits for it.</summary>
    protected void Flare(IEnumerable<SkillStone> stones) =>
        effectManager.PlayEffects(stones.Select(GlowOf), FlareSeconds).Forget();

    private static EffectData GlowOf(SkillStone stone) =>
        EffectData.OnSquare(stone.Value, PlayerAction.GetSquaresPosition(stone.Square.x, stone.Square.z));
}
