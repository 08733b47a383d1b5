namespace LumoReversi.Engine.Widgets;

/// <summary>A rectangle on the canvas. It draws nothing itself, and wraps its children until it is given a size.</summary>
public class Widget : SceneObject
{
    private Vector2 _size;

    /// <summary>Its centre, from the centre of its parent.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size
    {
        get => _size;
        set => (_size, HasFixedSize) = (value, true);
    }

    public float Scale { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this widget and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Keeps its own colours on a button that cannot act, which is drawn grey: a padlock or a note that says why.
    /// </summary>
    public bool StaysBright { get; set; }

    /// <summary>Whether a touch stops here instead of reaching what lies behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Keeps its own position inside a stack, and does not count towards the size of its parent.</summary>
    public bool IgnoresLayout { get; set; }

    public virtual bool ClipsChildren => false;

    /// <summary>Its centre in canvas units.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = ParentWidget?.FromCanvas(value) ?? value;
    }

    protected bool HasFixedSize { get; private set; }

    private Widget? ParentWidget => Parent?.Closest<Widget>();

    public Vector2 ToCanvas(Vector2 local)
    {
        var inParent = Position + Rotate(local * Scale, Rotation);
        return ParentWidget?.ToCanvas(inParent) ?? inParent;
    }

    public Vector2 FromCanvas(Vector2 point) => FromParent(ParentWidget?.FromCanvas(point) ?? point);

    public bool Contains(Vector2 local) => MathF.Abs(local.X) <= _size.X / 2 && MathF.Abs(local.Y) <= _size.Y / 2;

    internal static void LayOut(IReadOnlyList<SceneObject> nodes)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].IsActive)
            {
                LayOut(nodes[i].Children);
                (nodes[i] as Widget)?.Arrange();
            }
        }
    }

    internal override void AddLook(ref HashCode look)
    {
        look.Add(Position);
        look.Add(_size);
        look.Add(Scale);
        look.Add(Rotation);
        look.Add(Alpha);
        look.Add(ClipsChildren);
    }

    internal Vector2 FromParent(Vector2 point) => Rotate(point - Position, -Rotation) / Scale;

    /// <summary>Places the children, whose own sizes are settled by now. Runs at the end of every frame.</summary>
    protected virtual void Arrange()
    {
        var extent = Vector2.Zero;
        for (var i = 0; !HasFixedSize && i < Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
            {
                extent = Vector2.Max(extent, child.Size);
            }
        }

        Wrap(extent);
    }

    protected Widget? LaidOutChild(int index) =>
        Children[index] is Widget { IsActive: true, IgnoresLayout: false } child ? child : null;

    /// <summary>Takes the size of the content, unless a size was given.</summary>
    protected void Wrap(Vector2 contentSize) => _size = HasFixedSize ? _size : contentSize;

    private static Vector2 Rotate(Vector2 point, float degrees) =>
        degrees == 0 ? point : Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
