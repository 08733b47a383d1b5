namespace LumoReversi.Services.Debugging;

/// <summary>Whether F12 opens the debug panel; off as shipped.</summary>
public sealed record DebugSettings(bool IsPanelEnabled = false)
{
    public static DebugSettings Load() => Assets.LoadSettings<DebugSettings>("debug");
}
