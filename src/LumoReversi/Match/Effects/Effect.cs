/*
 * Defines the effects of a match as a table of names and factories: coloured buffs that lie on the
 * ground, and the explosion of a bullet. Buff and Explosion describe the emitters, and Of wraps
 * them in a factory. The table is built once, while particle systems are made only when a Template
 * is called, a new one per call.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Effects;

/// <summary>A named template of particles. Lives are in simulated seconds, which last four real ones.</summary>
public sealed record Effect(string Name, Func<ParticleSystem> Template)
{
    /// <summary>
    /// BulletManager asks for the explosion by this name, so both share the constant.
    /// </summary>
    public const string Impact = "BlueFireRocketImpact";

    public static IReadOnlyList<Effect> All { get; } =
    [
        Buff("BlueBuffV2", Theme.BlueBuff),
        Buff("GreenBuffV2", Theme.GreenBuff),
        Buff("PurpleBuffV2", Theme.PurpleBuff),
        Buff("RedBuffV2", Theme.RedBuff),
        Buff("YellowBuffV2", Theme.YellowBuff),
        Buff("PinkBuffV2", Theme.PinkBuff),
        Buff("OrangeBuffV2", Theme.OrangeBuff),
        Buff("WhiteBuffV2", Theme.WhiteBuff),
        Buff("CreamBuffV2", Theme.CreamBuff),

        // Darkness cannot be added to a picture, so the black effect is a pool of night in a violet ring.
        Buff("BlackBuffV2", Theme.BlackBuffPool, Theme.BlackBuffRing),
        Explosion(Theme.BlueFire),
    ];

    /// <summary>
    /// Derives the pool from the light by mixing in some black; the longer overload takes a
    /// separate pool colour, which the black buff needs.
    /// </summary>
    private static Effect Buff(string name, Color light) => Buff(name, light.Mix(Color.Black, 0.2f), light);

    // The pool covers the felt, whose teal would otherwise pull every added colour towards white or green.
    private static Effect Buff(string name, Color pool, Color light) => Of(
        name,
        smallestSize: 0,
        new(ParticleShape.Glow, pool.WithAlpha(0.85f), 1.45f) { LiesOnGround = true, Covers = true },
        new(ParticleShape.Ring, light, 0.98f) { LiesOnGround = true },
        new(ParticleShape.Ring, light.WithAlpha(0.6f), 0.95f) { LiesOnGround = true, Life = 0.25f, Growth = 0.5f, Rise = 1.1f },
        new(ParticleShape.Spark, light.Mix(Color.White, 0.35f), 0.7f) { LiesOnGround = true, Life = 0.3f, Growth = 1.4f },
        Sparks(light, 0.42f, count: 6, life: 0.25f, reach: 0.55f) with { Rise = 0.9f });

    /// <summary>
    /// Mixes single bursts with a glow and a few sparks that are not bursts. The longest life set
    /// here, 0.2 simulated seconds, lasts 0.8 real ones, less than the 1 second BulletManager
    /// passes to PlayEffect.
    /// </summary>
    private static Effect Explosion(Color fire) => Of(
        Impact,
        smallestSize: 1,
        new(ParticleShape.Glow, fire.WithAlpha(0.7f), 1.2f),
        new(ParticleShape.Glow, fire.Mix(Color.White, 0.3f), 1.1f) { IsBurst = true, Life = 0.07f, Growth = 1.8f },
        new(ParticleShape.Ring, fire, 0.5f) { IsBurst = true, Life = 0.12f, Growth = 4.5f },
        Sparks(fire, 0.7f, count: 10, life: 0.18f, reach: 1.5f) with { IsBurst = true },
        Sparks(fire, 0.4f, count: 4, life: 0.2f, reach: 0.6f));

    /// <summary>
    /// Holds what the spark emitters of buffs and explosion share; callers add Rise or IsBurst to
    /// the result using a with expression. The reach becomes the second figure of Spread, next to a
    /// fixed 0.2.
    /// </summary>
    private static Emitter Sparks(Color color, float size, int count, float life, float reach) =>
        new(ParticleShape.Spark, color.Mix(Color.White, 0.45f), size)
        {
            Count = count,
            Life = life,
            Spread = (0.2f, reach),
            Growth = 0.6f,
        };

    /// <summary>
    /// The factory captures the emitter array, so systems made from one effect are given the same
    /// array and must not alter it. The sorting setter is created anew for each system.
    /// </summary>
    private static Effect Of(string name, float smallestSize, params Emitter[] emitters) => new(
        name,
        () => new ParticleSystem(emitters) { Name = name, NaturalScale = EffectData.SquareScale, SmallestSize = smallestSize }
            .With(new SortingLayerSetter()));
}
