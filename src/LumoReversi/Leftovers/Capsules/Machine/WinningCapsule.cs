namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>The capsule in the prize window, whose coloured half fades along with its outline.</summary>
public sealed class WinningCapsule : Button
{
    public WinningCapsule() => Add(BottomCapsule, BottomCapsuleOutline);

    public Color BottomColor { get; set; } = Color.White;

    public Image BottomCapsule { get; } = Plain.Image();

    public Image BottomCapsuleOutline { get; } = Plain.Image();

    public Animator Animator { get; } = new();

    protected override void Update() => BottomCapsule.Tint = BottomColor.WithAlpha(BottomCapsuleOutline.Tint.A);
}
