using System.Runtime.CompilerServices;

namespace LumoReversi.Engine.World;

/// <summary>A world object that shows a mesh.</summary>
public class MeshObject(Mesh mesh) : WorldObject
{
    public Mesh Mesh => mesh;

    /// <summary>Without one, nothing is drawn.</summary>
    public Material? Material { get; set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Higher orders are drawn over lower ones; within one order, near objects over far ones.</summary>
    public int Order { get; init; }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(RuntimeHelpers.GetHashCode(mesh));
        look.Add(Material);
        look.Add(Alpha);
        look.Add(Order);
    }

    /// <summary>How far along a ray it is hit, taking it for the flat unit square of <see cref="Mesh.Tile"/>.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(ToWorld, out var toLocal))
        {
            return null;
        }

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var distance = local.DistanceToHeight(0);
        var hit = Vector3.Abs(local.At(distance));
        return distance > 0 && hit is { X: <= 0.5f, Z: <= 0.5f } ? distance : null;
    }
}
