namespace LumoReversi.Engine.Widgets;

/// <summary>The portrait surface that all screens are laid out on: origin at the centre, y up.</summary>
public static class Canvas
{
    public const float Width = 720;
    public const float Height = 1280;

    public static Vector2 Size => new(Width, Height);
}
