namespace LumoReversi.Leftovers.Capsules.Machine;

/// <summary>The moving parts of a capsule machine, and the window in which a won capsule opens.</summary>
public sealed class MachineView : Widget
{
    public MachineView()
    {
        ReleasedCapsule = new ThisCapsule(WonCapsule) { IsReleasedCapsule = true }.Hidden();
        Add(Plain.Column(CapsuleUIinside, WonCapsule, ReleasedCapsule));
    }

    public Animator Handle { get; } = new();

    public Animator CoinSlotAnim { get; } = new();

    /// <summary>Steers the window around the won capsule.</summary>
    public Animator WonCapsuleUI { get; } = new();

    public ThisCapsule ReleasedCapsule { get; }

    public WinningCapsule WonCapsule { get; } = new();

    /// <summary>The picture inside the won capsule.</summary>
    public Image CapsuleUIinside { get; } = Plain.Image();
}
