namespace LumoReversi.Match.Damage;

/// <summary>The arithmetic of raid-boss fights, in single precision with halves rounded to the even neighbour.</summary>
public static class DamageFormula
{
    public const float MinRandomFactor = 0.875f;
    public const float MaxRandomFactor = 1.125f;

    private const float MaxFlipFactor = 3;

    /// <summary>Zero or negative against a strong defence.</summary>
    public static int CalculateBaseDamage(int attack, int defence) => Round(attack - (defence * 0.5f));

    public static int CalculateDamage(int attack, int defence, int flips, float randomFactor)
    {
        var flipFactor = MathF.Min((flips / 10f) + 1, MaxFlipFactor);
        return Math.Max(1, Round(randomFactor * (flipFactor * CalculateBaseDamage(attack, defence))));
    }

    public static int CalculateSkillDamage(int attack, int defence, int skillLevel, float randomFactor)
    {
        var levelFactor = ((skillLevel * 0.2f) + 1) * 5;
        return Math.Max(1, Round((attack - (defence * 0.3f)) * levelFactor * randomFactor));
    }

    private static int Round(float value) => (int)Math.Round(value, MidpointRounding.ToEven);
}
