/*
 * Builds the fixed scenery of a board once, in the constructor, from flat tiles centred on the
 * origin. One square is one unit wide, so the shares of the field's width are multiplied by the
 * size. Another size needs a new frame.
 */
namespace LumoReversi.Match.Tabletop;

/// <summary>The wooden frame with its felt, and the lines and star points of a board of one size.</summary>
internal sealed class BoardFrame : WorldObject
{
    // As shares of the width of the playing field; they match the pictures.
    private const float TopWidth = 920 / 800f;
    private const float FrontDistance = 442 / 800f;
    private const float FrontHeight = 130 / 800f;
    private const float LineWidth = 16 / 800f;
    private const float StarWidth = 24 / 800f;

    public BoardFrame(int size)
    {
        // For size 8 the front is 1.3 high and is centred at y = -0.65, z = -4.42, so its upper
        // edge meets the top at y = 0.
        var front = new Vector3(0, -FrontHeight * size / 2, -FrontDistance * size);
        Add(BoardArt.Tile(BoardArt.Load("front"), BoardArt.FrameOrder - 1, front, TopWidth * size, FrontHeight * size))
            .Rotation = Euler(-90, 0, 0);
        Add(BoardArt.Tile(BoardArt.Load("top"), BoardArt.FrameOrder, Vector3.Zero, TopWidth * size, TopWidth * size));
        AddLines(size);
        AddStars(size);
    }

    private void AddLines(int size)
    {
        var groove = BoardArt.Load("groove");
        // Only inner lines are drawn: size 8 gives seven each way, at offsets -3 to 3.
        for (var i = 1; i < size; i++)
        {
            var offset = i - (size / 2f);
            Add(BoardArt.Tile(groove, BoardArt.LineOrder, Vector3.UnitZ * offset, size, LineWidth * size));
            Add(BoardArt.Tile(groove, BoardArt.LineOrder, Vector3.UnitX * offset, size, LineWidth * size))
                .Rotation = Euler(0, -90, 0);
        }
    }

    private void AddStars(int size)
    {
        var star = BoardArt.Load("star");
        // Integer division: size 8 gives 2 and size 6 gives 1, which puts the stars on line
        // crossings.
        var offset = size / 4;
        foreach (var (x, z) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            Add(BoardArt.Tile(star, BoardArt.StarOrder, new Vector3(x, 0, z) * offset, StarWidth * size, StarWidth * size));
        }
    }
}
