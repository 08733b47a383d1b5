namespace LumoReversi.Engine.World;

/// <summary>A perspective view of a world in which x runs right, y up and z away from the viewer.</summary>
/// <param name="Eye">Where the camera stands.</param>
/// <param name="Target">The point that appears in the middle of the view.</param>
/// <param name="Zoom">How many view units one world unit measures at the distance of the target.</param>
public sealed record Camera(Vector3 Eye, Vector3 Target, float Zoom)
{
    public Vector3 Forward => Vector3.Normalize(Target - Eye);

    public Vector3 Right => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward));

    public Vector3 Up => Vector3.Cross(Forward, Right);

    /// <summary>From the world to view units, once x and y are divided by w.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateLookAtLeftHanded(Eye, Target, Vector3.UnitY)
        * new Matrix4x4 { M11 = FocalLength, M22 = FocalLength, M34 = 1 };

    private float FocalLength => Zoom * Vector3.Distance(Eye, Target);

    public Vector2 ToView(Vector3 point)
    {
        var projected = Vector4.Transform(point, Projection);
        return new Vector2(projected.X, projected.Y) / projected.W;
    }

    public Ray RayThrough(Vector2 viewPoint) =>
        new(Eye, Vector3.Normalize((Right * viewPoint.X) + (Up * viewPoint.Y) + (Forward * FocalLength)));
}
