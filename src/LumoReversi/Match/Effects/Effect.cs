namespace LumoReversi.Match.Effects;

/// <summary>A named template of particles. Lives are in simulated seconds, which last four real ones.</summary>
public sealed record Effect(string Name, Func<ParticleSystem> Template)
{
    public const string Impact = "BlueFireRocketImpact";

    public static IReadOnlyList<Effect> All { get; } =
    [
        Buff("BlueBuffV2", 0x3D8BFF),
        Buff("GreenBuffV2", 0x5CF03C),
        Buff("PurpleBuffV2", 0xA855FF),
        Buff("RedBuffV2", 0xFF3038),
        Buff("YellowBuffV2", 0xFFDD1F),
        Buff("PinkBuffV2", 0xFF66B8),
        Buff("OrangeBuffV2", 0xFF8420),
        Buff("WhiteBuffV2", 0xEEF4FF),
        Buff("CreamBuffV2", 0xFFD9A0),

        // Darkness cannot be added to a picture, so the black effect is a pool of night in a violet ring.
        Buff("BlackBuffV2", Color.Hex(0x07041A), Color.Hex(0x6B55D9)),
        Explosion(Color.Hex(0x3D9BFF)),
    ];

    private static Effect Buff(string name, int rgb) => Buff(name, Color.Hex(rgb).Mix(Color.Black, 0.2f), Color.Hex(rgb));

    // The pool covers the felt, whose teal would otherwise pull every added colour towards white or green.
    private static Effect Buff(string name, Color pool, Color light) => Of(
        name,
        smallestSize: 0,
        new(ParticleShape.Glow, pool.WithAlpha(0.85f), 1.45f) { LiesOnGround = true, Covers = true },
        new(ParticleShape.Ring, light, 0.98f) { LiesOnGround = true },
        new(ParticleShape.Ring, light.WithAlpha(0.6f), 0.95f) { LiesOnGround = true, Life = 0.25f, Growth = 0.5f, Rise = 1.1f },
        new(ParticleShape.Spark, light.Mix(Color.White, 0.35f), 0.7f) { LiesOnGround = true, Life = 0.3f, Growth = 1.4f },
        Sparks(light, 0.42f, count: 6, life: 0.25f, reach: 0.55f) with { Rise = 0.9f });

    private static Effect Explosion(Color fire) => Of(
        Impact,
        smallestSize: 1,
        new(ParticleShape.Glow, fire.WithAlpha(0.7f), 1.2f),
        new(ParticleShape.Glow, fire.Mix(Color.White, 0.3f), 1.1f) { IsBurst = true, Life = 0.07f, Growth = 1.8f },
        new(ParticleShape.Ring, fire, 0.5f) { IsBurst = true, Life = 0.12f, Growth = 4.5f },
        Sparks(fire, 0.7f, count: 10, life: 0.18f, reach: 1.5f) with { IsBurst = true },
        Sparks(fire, 0.4f, count: 4, life: 0.2f, reach: 0.6f));

    private static Emitter Sparks(Color color, float size, int count, float life, float reach) =>
        new(ParticleShape.Spark, color.Mix(Color.White, 0.45f), size)
        {
            Count = count,
            Life = life,
            Spread = (0.2f, reach),
            Growth = 0.6f,
        };

    private static Effect Of(string name, float smallestSize, params Emitter[] emitters) => new(
        name,
        () => new ParticleSystem(emitters) { Name = name, NaturalScale = EffectData.SquareScale, SmallestSize = smallestSize }
            .With(new SortingLayerSetter()));
}
