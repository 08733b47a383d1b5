namespace LumoReversi.Engine.World;

/// <summary>A half-line through the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>How far along it meets the level plane at that height; negative when the plane lies behind.</summary>
    public float DistanceToHeight(float y) => (y - Origin.Y) / Direction.Y;
}
