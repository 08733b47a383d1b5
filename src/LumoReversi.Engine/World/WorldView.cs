namespace LumoReversi.Engine.World;

/// <summary>A widget that shows the world objects below it through a camera, unclipped, and hands them the pointer.</summary>
public class WorldView : Control
{
    private IPointerTarget? _pointed;
    private IPointerTarget? _pressed;

    public Camera Camera { get; set; } = new(new Vector3(0, 10, -10), Vector3.Zero, 100);

    public Lighting Lighting { get; set; } = new(new Vector3(0, 10, 0), Color.White, Color.Black, Color.Black);

    public Vector2 WorldToCanvas(Vector3 point) => ToCanvas(Camera.ToView(point));

    /// <summary>The point at the given height that appears at a canvas point, which may lie outside this widget.</summary>
    public Vector3 CanvasToWorld(Vector2 point, float height = 0)
    {
        var ray = Camera.RayThrough(FromCanvas(point));
        return ray.At(ray.DistanceToHeight(height));
    }

    /// <summary>The nearest active pointer target under a canvas point.</summary>
    public IPointerTarget? Pick(Vector2 point)
    {
        (IPointerTarget? Target, float Distance) nearest = (null, float.PositiveInfinity);
        Pick(this, Camera.RayThrough(FromCanvas(point)), ref nearest);
        return nearest.Target;
    }

    internal override void AddLook(ref HashCode look)
    {
        base.AddLook(ref look);
        look.Add(Camera);
        look.Add(Lighting);
    }

    protected override void OnHover(Vector2 point) => PointAt(Pick(point));

    protected override void OnLeave() => PointAt(null);

    protected override void OnPress(Vector2 point) => _pressed = Pick(point);

    // A finger that slides on to another target has changed its mind.
    protected override void OnTap(Vector2 point)
    {
        if (Pick(point) == _pressed)
        {
            _pressed?.OnPointerClick();
        }
    }

    private static void Pick(SceneObject node, Ray ray, ref (IPointerTarget? Target, float Distance) nearest)
    {
        if (node is IPointerTarget target and MeshObject mesh
            && mesh.DistanceAlong(ray) is { } distance
            && distance < nearest.Distance)
        {
            nearest = (target, distance);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Pick(node.Children[i], ray, ref nearest);
            }
        }
    }

    private void PointAt(IPointerTarget? target)
    {
        if (_pointed != target)
        {
            _pointed?.OnPointerExit();
            _pointed = target;
            target?.OnPointerEnter();
        }
    }
}
