namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>A closed capsule in one of three colours.</summary>
public sealed class ThisCapsule : Button
{
    private static readonly Color[] Colors = [Color.Hex(0xFF7A59), Color.Hex(0x4FD1C5), Color.Hex(0xFFC857)];

    private readonly WinningCapsule _wonCapsule;
    private int _randomColor;

    public ThisCapsule(WinningCapsule wonCapsule)
    {
        _wonCapsule = wonCapsule;
        Add(CapsuleColor);
    }

    /// <summary>The one that drops out of the machine; the capsule in the prize window takes its colour.</summary>
    public bool IsReleasedCapsule { get; init; }

    public Image CapsuleColor { get; } = Plain.Image();

    public Animator Animator { get; } = new();

    public void ResetColor() => _randomColor = GameRandom.Range(0, Colors.Length);

    protected override void Start() => ResetColor();

    protected override void Update()
    {
        CapsuleColor.Tint = Colors[_randomColor];
        if (IsReleasedCapsule)
        {
            _wonCapsule.BottomColor = CapsuleColor.Tint;
        }
    }
}
