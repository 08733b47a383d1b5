/*
 * Holds what the board's parts share: one scale of draw orders, the loading of board pictures into
 * materials, and the making of flat tiles.
 */
namespace LumoReversi.Match.Tabletop;

/// <summary>The pictures of the board, and the order in which its layers are drawn.</summary>
internal static class BoardArt
{
    public const int FrameOrder = 0;
    public const int LineOrder = 1;
    public const int StarOrder = 2;
    public const int SquareOrder = 3;
    public const int ShadowOrder = 4;
    public const int StoneOrder = 5;
    public const int HaloOrder = 6;
    public const int ItemOrder = 7;

    public static Material Load(string name) => new(Assets.LoadSprite($"Textures/Board/{name}"));

    /// <summary>
    /// Width runs along X and depth along Z, so a tile lies flat until its caller rotates it.
    /// </summary>
    public static MeshObject Tile(Material material, int order, Vector3 position, float width, float depth) =>
        new(Mesh.Tile) { Material = material, Order = order, LocalPosition = position, Scale = new Vector3(width, 1, depth) };
}
