namespace LumoReversi.Engine.Input;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    Backspace,
    Paste,
    F12,
}
