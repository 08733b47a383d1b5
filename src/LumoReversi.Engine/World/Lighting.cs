namespace LumoReversi.Engine.World;

/// <summary>One lamp, the light that comes from everywhere, and the light that grazes the edges turned from the lamp.</summary>
public sealed record Lighting(Vector3 LampPosition, Color Lamp, Color Ambient, Color Rim);
