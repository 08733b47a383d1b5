namespace LumoReversi.Engine.Resources;

/// <summary>Names a picture. The engine never looks inside; whoever draws it rasterises it at the size shown.</summary>
/// <param name="Name">The resource path, or the address that the picture came from.</param>
/// <param name="FilePath">The file of a shipped picture.</param>
/// <param name="Encoded">The PNG or JPEG bytes of a downloaded one.</param>
public sealed record Sprite(string Name, string? FilePath, byte[]? Encoded = null);
