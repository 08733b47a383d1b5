/*
 * Works through the two damage formulas with fixed luck, so that the results are exact.
 */
using LumoReversi.Match.Damage;

namespace LumoReversi.Tests.Match.Damage;

public sealed class DamageFormulaTests
{
    /// <summary>
    /// The base is the attack less half the defence, and each flip adds a tenth up to threefold: 13
    /// and 5 give 10.5, rounded to 10, and 20 or 25 flips both make 30.
    /// </summary>
    [Theory]
    [InlineData(11, 5, 5, 1f, 12)] // The base of 8.5 rounds to the even 8.
    [InlineData(12, 5, 10, 1f, 20)] // And 9.5 to the even 10.
    [InlineData(13, 5, 20, 1f, 30)]
    [InlineData(13, 5, 25, 1f, 30)]
    [InlineData(40, 0, 10, 0.875f, 70)]
    [InlineData(5, 40, 8, 1.125f, 1)]
    public void Flips_raise_the_damage_up_to_threefold_and_it_is_never_below_one(
        int attack, int defence, int flips, float luck, int damage) =>
        Assert.Equal(damage, DamageFormula.CalculateDamage(attack, defence, flips, luck));

    /// <summary>
    /// Three tenths of the defence count: (50 - 6) * 6 = 264.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 1f, 264)]
    [InlineData(50, 20, 1.125f, 297)]
    [InlineData(5, 40, 1f, 1)]
    public void A_skill_hits_sixfold_through_most_of_the_defence(int attack, int defence, float luck, int damage) =>
        Assert.Equal(damage, DamageFormula.CalculateSkillDamage(attack, defence, 1, luck));
}
