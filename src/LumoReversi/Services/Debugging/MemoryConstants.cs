/*
 * Keeps the debug switch and a player index in a state object of the current application instead
 * of in static fields. A new `Variables` starts with debug mode off and the index at 0.
 */
namespace LumoReversi.Services.Debugging;

/// <summary>The switch that shows the debug widgets and the network overlay.</summary>
public static class MemoryConstants
{
    public static bool IsDebugMode
    {
        get => Values.IsDebugMode;
        set => Values.IsDebugMode = value;
    }

    public static int PlayerIndex
    {
        get => Values.PlayerIndex;
        set => Values.PlayerIndex = value;
    }

    private static Variables Values => Application.Current.State<Variables>();

    private sealed class Variables
    {
        public bool IsDebugMode { get; set; }

        public int PlayerIndex { get; set; }
    }
}
