namespace LumoReversi.Leftovers.CatTapping.Levels;

/// <summary>A square of the grid, which may be a cat.</summary>
public sealed class NekoButton : SceneObject
{
    private readonly Button _button = Plain.Button("Square");

    public NekoButton() => Add(_button, Collider);

    /// <summary>The side of every button in the grid.</summary>
    public static int Size
    {
        get => Application.Current.State<Shared>().Size;
        set => Application.Current.State<Shared>().Size = value;
    }

    public Text ButtonText => _button.Label!;

    public BoxCollider Collider { get; } = new();

    public bool IsCat { get; private set; }

    public void Initialize(int size, bool isCat)
    {
        (Size, IsCat) = (size, isCat);
        _button.Size = Collider.Size = new Vector2(size);
    }

    private sealed class Shared
    {
        public int Size { get; set; } = 64;
    }
}

/// <summary>The rectangle in which a tap hits the object that owns it.</summary>
public sealed class BoxCollider : Widget;
