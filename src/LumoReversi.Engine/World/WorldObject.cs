namespace LumoReversi.Engine.World;

/// <summary>A scene object with a place in the world of the <see cref="WorldView"/> above it.</summary>
public class WorldObject : SceneObject
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Lives and dies with its parent but does not move with it, like a shadow.</summary>
    public bool IgnoresParent { get; init; }

    public Vector3 WorldPosition
    {
        get => Vector3.Transform(LocalPosition, ParentToWorld);
        set => LocalPosition = Matrix4x4.Invert(ParentToWorld, out var toParent) ? Vector3.Transform(value, toParent) : value;
    }

    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateScale(Scale)
        * Matrix4x4.CreateFromQuaternion(Rotation)
        * Matrix4x4.CreateTranslation(LocalPosition)
        * ParentToWorld;

    internal override void AddLook(ref HashCode look)
    {
        look.Add(LocalPosition);
        look.Add(Rotation);
        look.Add(Scale);
        look.Add(IgnoresParent);
    }

    private Matrix4x4 ParentToWorld => !IgnoresParent && Parent is WorldObject parent ? parent.ToWorld : Matrix4x4.Identity;

    /// <summary>The rotation by so many degrees about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));
}
