/*
 * Moves an item's picture between the middle of its square and a corner, depending on whether a
 * stone lies there. Start looks up the square once by distance, and Update then eases _aside
 * between 0 (middle) and 1 (corner) and derives position and scale from it. Update overwrites
 * LocalPosition each frame, so the place on the board has to come from a parent.
 */
namespace LumoReversi.Match.Tabletop;

/// <summary>The picture of an item above its square; it draws aside into a corner while a stone lies there.</summary>
public sealed class ItemMarker : WorldObject
{
    private const float AsideSeconds = 0.2f;
    private const float AsideScale = 0.72f;
    private const float BobSeconds = 2;

    private static readonly Vector3 Corner = new(0.2f, 0.1f, -0.3f);

    private readonly MeshObject _picture = BoardArt.Tile(new Material(null), BoardArt.ItemOrder, Vector3.Zero, 0.7f, 0.7f);
    private Square? _square;
    private float _aside;

    public ItemMarker() => Add(BoardArt.Tile(BoardArt.Load("halo"), BoardArt.HaloOrder, Vector3.Zero, 0.92f, 0.92f), _picture);

    public Sprite? Texture
    {
        get => _picture.Material?.Texture;
        set => _picture.Material = value is null ? null : new Material(value);
    }

    protected override void Start()
    {
        var position = WorldPosition;
        // Without a board the square stays null, which counts as having no stone.
        _square = Closest<BoardView>()?.Squares.MinBy(square => Vector3.Distance(square.Position(), position));
        // Begins at the matching end, so a marker made under a stone does not slide.
        _aside = _square is { HasStone: true } ? 1 : 0;
    }

    protected override void Update()
    {
        _aside = Math.Clamp(_aside + ((_square is { HasStone: true } ? 1 : -1) * Clock.DeltaTime / AsideSeconds), 0, 1);
        LocalPosition = Vector3.Lerp(-0.15f * Vector3.UnitY, Corner, _aside);
        Scale = new Vector3(float.Lerp(1, AsideScale, _aside));
        _picture.LocalPosition = Vector3.UnitY * 0.05f * Clock.Wave(BobSeconds);
    }
}
