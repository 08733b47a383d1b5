using LumoReversi.Match.Effects;
using LumoReversi.UI;

namespace LumoReversi.Match.Tabletop;

/// <summary>
/// The board in 3D, with its effects. Stones and items are added to it as children.
/// It belongs after the players' panels on its screen, so that its bullets fly over them.
/// </summary>
public sealed class BoardView : WorldView
{
    private const int LargestSize = 8;
    private const float FieldWidth = 590;

    // In widths of the playing field, so that every size of board fills the same frame in the same light.
    private static readonly Vector3 Eye = new(0, 2.9f, -1.22f);
    private static readonly Vector3 Target = new(0, 0, -0.03f);
    private static readonly Vector3 Lantern = new(-2, 2.5f, 2.9f);

    private Square[] _squares = [];
    private BoardFrame? _frame;

    /// <param name="playerTarget">Where bullets fired at the player land.</param>
    /// <param name="opponentTarget">Where bullets fired at the opponent land.</param>
    public BoardView(Widget playerTarget, Widget opponentTarget)
    {
        Size = new Vector2(720, 660);
        Add(Effects);
        Bullets = Add(new BulletManager(Effects, playerTarget, opponentTarget));
        Add(FloatingText);
        LayOut(LargestSize);
    }

    public EffectManager Effects { get; } = new();

    public BulletManager Bullets { get; }

    public FloatingTextEffect FloatingText { get; } = new();

    /// <summary>Squares to a side.</summary>
    public int BoardSize { get; private set; }

    /// <summary>One for each cell of the board as it is laid out now, in x-major order.</summary>
    public IReadOnlyList<Square> Squares => _squares;

    /// <summary>Rebuilds the board with so many squares to a side, unless it has that size already.</summary>
    public void LayOut(int size)
    {
        if (size == BoardSize)
        {
            return;
        }

        _frame?.Hidden().DestroyObject();
        BoardSize = size;
        var looks = SquareLooks.Load();
        var middle = (size - 1) / 2f;
        _squares =
        [
            .. from x in Enumerable.Range(0, size)
               from z in Enumerable.Range(0, size)
               select new Square(x, z, looks) { LocalPosition = new Vector3(x - middle, 0, z - middle) },
        ];
        _frame = Add(new BoardFrame(size).With(_squares));
        Camera = new Camera(Eye * size, Target * size, FieldWidth / size);
        Lighting = new Lighting(Lantern * size, Theme.LanternLight, Theme.EveningLight, Theme.SeaGlass);
    }

    public Square SquareAt(int x, int z) =>
        (uint)x < BoardSize && (uint)z < BoardSize
            ? _squares[(x * BoardSize) + z]
            : throw new ArgumentOutOfRangeException(null, $"No square at x={x}, z={z}.");

    /// <summary>Where a finger taps to play on a square.</summary>
    public Vector2 CanvasPointOf(int x, int z) => WorldToCanvas(SquareAt(x, z).Position());
}
