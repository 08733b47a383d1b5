namespace LumoReversi.Leftovers.Behaviours;

/// <summary>Outlines what a camera sees in an editor's overlay.</summary>
public sealed class CameraGizmoDrawer(CameraVolume camera) : SceneObject
{
    public Color GizmosColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public void OnDrawGizmos(SceneOverlay overlay)
    {
        var before = (overlay.Color, overlay.Transform);
        overlay.Color = GizmosColor;
        overlay.Transform = Matrix4x4.CreateScale(camera.Aspect, 1, 1)
            * Matrix4x4.CreateFromQuaternion(camera.Rotation)
            * Matrix4x4.CreateTranslation(camera.Position);
        overlay.Draw(Outline());
        (overlay.Color, overlay.Transform) = before;
    }

    private WireShape Outline()
    {
        var depth = camera.Far - camera.Near;
        return camera.OrthographicSize is { } size
            ? new WireBox(new Vector3(0, 0, camera.Near + (depth / 2)), new Vector3(2 * size, 2 * size, depth))
            : new WireFrustum(Vector3.Zero, camera.FieldOfView, camera.Far, camera.Near, Aspect: 1);
    }
}

/// <summary>Where a camera stands and how much it sees.</summary>
public sealed record CameraVolume(Vector3 Position, Quaternion Rotation, float Aspect, float Near, float Far)
{
    public float FieldOfView { get; init; } = 60;

    /// <summary>Half the height of an orthographic view; null for a perspective camera.</summary>
    public float? OrthographicSize { get; init; }
}
