namespace LumoReversi.Engine.World;

/// <summary>Glows, rings and sparks. Each particle follows from the system's age alone, so none is stored or stepped.</summary>
public class ParticleSystem(params Emitter[] emitters) : WorldObject
{
    public const string DefaultSortingLayer = "Default";

    private const float FadeSeconds = 0.2f;
    private const float GoldenAngle = 2.39996f;

    private float _age;

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Real seconds from its activation until it has faded out.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>The <see cref="WorldObject.Scale"/> at which the system has size 1.</summary>
    public float NaturalScale { get; init; } = 1;

    /// <summary>However far it is scaled down, it keeps this size.</summary>
    public float SmallestSize { get; init; }

    /// <summary>How far its particles are blown in their life: the tail of something that flies.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Layers are drawn in the order of their names.</summary>
    public string SortingLayer { get; set; } = DefaultSortingLayer;

    /// <summary>Within a layer, higher orders are drawn later.</summary>
    public int SortingOrder { get; set; }

    public bool IsDrawnBefore(ParticleSystem other) =>
        (string.CompareOrdinal(SortingLayer, other.SortingLayer), SortingOrder).CompareTo((0, other.SortingOrder)) < 0;

    /// <summary>Adds the particles that are alive now, back to front.</summary>
    public void Collect(List<Particle> into)
    {
        var origin = WorldPosition;
        var size = MathF.Max(Scale.X / NaturalScale, SmallestSize);
        var strength = Math.Clamp((Duration - _age) / FadeSeconds, 0, 1);
        foreach (var emitter in emitters)
        {
            for (var i = 0; i < emitter.Count; i++)
            {
                if (ParticleOf(emitter, i, origin, size, strength) is { Color.A: > 0.02f } particle)
                {
                    into.Add(particle);
                }
            }
        }
    }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(IsStill ? 0 : _age);
        look.Add(SimulationSpeed);
        look.Add(Duration);
        look.Add(Drift);
        look.Add(SortingLayer);
        look.Add(SortingOrder);
    }

    protected override void OnEnable() => _age = 0;

    protected override void Update() => _age += Clock.DeltaTime;

    // Whether its particles look the same at any later age: faded in, and each one shining steadily or burnt out.
    private bool IsStill
    {
        get
        {
            if (_age >= Duration)
            {
                return true;
            }

            var isSteady = _age >= FadeSeconds && _age <= Duration - FadeSeconds;
            foreach (var emitter in emitters)
            {
                isSteady &= SimulationSpeed == 0
                    || (emitter.IsBurst ? _age * SimulationSpeed >= emitter.Life : float.IsPositiveInfinity(emitter.Life));
            }

            return isSteady;
        }
    }

    private Particle ParticleOf(Emitter emitter, int index, Vector3 origin, float size, float strength)
    {
        var lives = (_age * SimulationSpeed / emitter.Life) + (emitter.IsBurst ? 0 : (index + 0.5f) / emitter.Count);
        var share = emitter.IsBurst ? MathF.Min(lives, 1) : lives % 1;
        strength *= emitter.IsBurst ? 1 - (share * share) : MathF.Sin(MathF.PI * share) * MathF.Min(_age / FadeSeconds, 1);
        var travelled = Ease.OutQuad.Apply(share);

        // Seeded by the place too, so that neighbouring systems do not sparkle in step.
        var serial = index + (MathF.Floor(lives) * emitter.Count);
        var (sin, cos) = MathF.SinCos((serial * GoldenAngle) + (origin.X * 3.1f) + (origin.Z * 5.3f));
        var variety = emitter.Shape == ParticleShape.Spark ? 0.6f + (0.4f * (serial * 0.755f % 1)) : 1;
        var reach = float.Lerp(emitter.Spread.From, emitter.Spread.To * variety, travelled);
        var position = origin + (new Vector3(cos * reach, emitter.Rise * share, sin * reach) * size) + (Drift * share);
        return new Particle(
            emitter,
            emitter.LiesOnGround ? position with { Y = emitter.Rise * share * size } : position,
            emitter.Size * float.Lerp(1, emitter.Growth, travelled) * variety * size,
            emitter.Color.WithAlpha(emitter.Color.A * strength));
    }
}
