namespace LumoReversi.Testing;

/// <summary>A button as a player finds it.</summary>
public sealed record ButtonOnScreen(Button Widget, bool IsTappable);
