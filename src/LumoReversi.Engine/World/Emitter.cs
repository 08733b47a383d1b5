namespace LumoReversi.Engine.World;

/// <summary>The soft shapes that particles come in.</summary>
public enum ParticleShape
{
    Glow,
    Ring,
    Spark,
}

/// <summary>One particle as it is to be drawn now. The alpha of its colour is its strength.</summary>
public readonly record struct Particle(Emitter Emitter, Vector3 Position, float Size, Color Color);

/// <summary>One kind of particle in a <see cref="ParticleSystem"/>; lengths are for a system of size 1.</summary>
public sealed record Emitter(ParticleShape Shape, Color Color, float Size)
{
    public int Count { get; init; } = 1;

    /// <summary>In simulated seconds. A particle that lives for ever shines steadily.</summary>
    public float Life { get; init; } = float.PositiveInfinity;

    /// <summary>Its size at the end of its life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>How far from the middle it is born, and how far it dies.</summary>
    public (float From, float To) Spread { get; init; }

    /// <summary>How high it climbs in its life.</summary>
    public float Rise { get; init; }

    /// <summary>All are born at once and fade, instead of following each other without end.</summary>
    public bool IsBurst { get; init; }

    /// <summary>Lies on the ground below the system, instead of facing the camera.</summary>
    public bool LiesOnGround { get; init; }

    /// <summary>Covers what lies behind instead of adding light, as smoke does.</summary>
    public bool Covers { get; init; }
}
