namespace LumoReversi.Testing;

/// <summary>A button as a player finds it: whether a tap reaches it, and whether it is drawn as one that cannot act.</summary>
public sealed record ButtonOnScreen(Button Widget, bool IsTappable)
{
    public bool LooksDisabled => Widget.IsGreyed;
}
