using LumoReversi.Match.Flow;

namespace LumoReversi.Match.Tabletop;

/// <summary>One cell of the board: it glows when a stone may be placed on it, and turns a tap into a move.</summary>
public sealed class Square : MeshObject, IPointerTarget
{
    private const float PulseSeconds = 2.4f;
    private const float UnplayableAlpha = 0.08f;

    private readonly SquareLooks _looks;

    internal Square(int x, int z, SquareLooks looks)
        : base(Mesh.Tile)
    {
        (this.x, this.z, _looks) = (x, z, looks);
        Order = BoardArt.SquareOrder;
    }

    public int x { get; }

    public int z { get; }

    public bool pointed { get; private set; }

    public bool IsHighlighted => Material == _looks.Highlighted;

    public bool HasStone => Stone is { IsDestroyed: false };

    internal Disk? Stone { get; set; }

    public Vector3 Position() => WorldPosition;

    public void OnPointerEnter() => pointed = true;

    public void OnPointerExit() => pointed = false;

    public void OnPointerClick() => ReversiGameManager.instance.PlayerAction.OnPlayerClick(x, z);

    protected override void Update()
    {
        // While a skill stamps its stones no square can be tapped, so none glows; nor online, on the other phone's turn.
        var canPlace = ReversiGameManager.CurrentBoard is { } board
            && ReversiGameManager.instance.PlayerAction is { IsEnabled: true } action
            && !action.IsOtherPhonesTurn()
            && board.Contains(x, z)
            && board.CanPlace(x, z);
        Material = pointed ? _looks.Pointed : canPlace ? _looks.Highlighted : null;
        Alpha = IsHighlighted ? 0.84f + (0.16f * Clock.Wave(PulseSeconds))
            : canPlace ? 1 : UnplayableAlpha;
    }
}

/// <summary>The looks that all squares share; a square at rest shows the bare felt.</summary>
internal sealed record SquareLooks(Material Pointed, Material Highlighted)
{
    public static SquareLooks Load() =>
        new(BoardArt.Load("pointed") with { Glow = 0.5f }, BoardArt.Load("legal") with { Glow = 0.2f });
}
