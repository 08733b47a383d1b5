/*
 * Lays out the handicap panel and turns a board into the small preview picture. The presenter sets
 * the text, handles the buttons and calls ShowBoard after each change.
 */
using LumoReversi.Match.Boards;
using LumoReversi.Match.Rules;
using LumoReversi.UI;

namespace LumoReversi.Match.Versus;

/// <summary>The start position beside the handicap's name and two arrows.</summary>
public sealed class HandicapView : View
{
    private const float BoardSide = 312;
    private const float TextWidth = 272;

    private readonly Widget _preview = new Widget().Sized(BoardSide, BoardSide);

    /// <summary>
    /// The text and buttons declared below already exist here, since property initializers run
    /// before the constructor's body.
    /// </summary>
    public HandicapView() => Add(Kit.Panel(Theme.Panel, Theme.PageWidth, 360).With(
        _preview.At(-148, 0),
        Stack.Column(
            Theme.WideGap,
            Kit.Text("key_Handicap", Theme.MediumBold.In(Theme.Gold), TextWidth),
            Kit.Panel(Theme.Well, TextWidth, 112).With(HandicapText),
            Stack.Row(48, LeftButton, RightButton)).At(168, 4)));

    public Text HandicapText { get; } = Kit.Text("", Theme.MediumBold, TextWidth - Theme.WideGap, lines: 2);

    public Button LeftButton { get; } = Kit.IconButton("left", "Left");

    public Button RightButton { get; } = Kit.IconButton("right", "Right");

    public void ShowBoard(Board board)
    {
        var indices = Enumerable.Range(0, board.size);
        // Rows are listed from the highest z down, so the far side comes first; on size 8 that is
        // z = 7 to 0, each row reading x = 0 to 7.
        var farToNear = indices.Reverse().Select(z => string.Concat(indices.Select(x => Symbol(board.disks[x, z]))));
        // The old preview must go first, or the boards would pile up.
        _preview.DestroyChildren();
        _preview.Add(new MiniBoard(BoardSide, [.. farToNear]));
    }

    private static char Symbol(PlayerTurn? stone) => stone switch
    {
        PlayerTurn.Dark => 'x',
        PlayerTurn.Light => 'o',
        _ => '.',
    };
}
