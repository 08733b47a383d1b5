/*
 * Builds the tutorial's pages from small boards, icons and translated notes. TutorialPresenter
 * adds them hidden, and the view id of a scenario line picks one by its position in the array. On
 * the boards each string is a row from the top, x is a dark stone and o a light one.
 */
using LumoReversi.Match.Boards;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Story.Tutorials;

/// <summary>The tutorial's illustrations, in the order of their view ids.</summary>
public static class TutorialPages
{
    private const float LargeBoard = 440;
    private const float SmallBoard = 272;
    private const float SideX = 168;

    /// <summary>
    /// The order is the contract with the scenario data: Welcome is 0, Skill is 7, and 8 is the
    /// empty page that leaves the board in view. Inserting a page shifts the ids after it.
    /// </summary>
    public static TutorialPage[] Build() =>
        [Welcome(), Placing(), Flipping(), Passing(), Corners(), Counting(), Gauge(), Skill(), new()];

    private static TutorialPage Welcome() => new(
        "Welcome",
        Kit.Rays(Theme.Gold, 300).At(0, 128),
        new Sway(Kit.Icon("lantern", 128)).At(0, 128),
        new MiniBoard(200, "....", ".ox.", ".xo.", "....").At(0, -112),
        Kit.Figure("tiwen", 320).At(-184, 0),
        Kit.Figure("corva", 320).At(184, 0));

    /// <summary>
    /// The four plus signs are dark's legal moves in this position; PointAt takes column, then row,
    /// both from 0.
    /// </summary>
    private static TutorialPage Placing() => new(
        "Placing",
        new MiniBoard(LargeBoard, "......", "..+...", ".+ox..", "..xo+.", "...+..", "......").PointAt(2, 1));

    /// <summary>
    /// Dark plays at column 0, row 3 and traps two light stones along each of three lines. The
    /// second board shows the result in capitals: six turned stones and the one just placed.
    /// </summary>
    private static TutorialPage Flipping() => new(
        "Flipping",
        BeforeAndAfter(
            new MiniBoard(SmallBoard, "x..x", "o.o.", "oo..", "+oox")
                .Trap((0, 3), (0, 0)).Trap((0, 3), (3, 0)).Trap((0, 3), (3, 3)),
            new MiniBoard(SmallBoard, "x..x", "X.X.", "XX..", "XXXx")).At(0, 40),
        Note("key_TutorialTrap").At(-SideX, -144),
        Note("key_TutorialFlip").At(SideX, -144));

    /// <summary>
    /// Dark really has no move here: every run of light stones next to an empty cell ends at the
    /// edge, not at a dark stone.
    /// </summary>
    private static TutorialPage Passing() => new(
        "Passing",
        BeforeAndAfter(new MiniBoard(SmallBoard, "ooo.", "oxx.", "oxx.", "o..."), Pulsing(PassButton())).At(0, 40),
        Note("key_TutorialNoMove").At(-SideX, -144),
        Note("key_TutorialHandOver").At(SideX, -144));

    /// <summary>
    /// Stars mark the four corners, exclamation marks the three cells around each.
    /// </summary>
    private static TutorialPage Corners() => new(
        "Corners",
        new MiniBoard(LargeBoard, "*!..!*", "!!..!!", "..ox..", "..xo..", "!!..!!", "*!..!*"));

    /// <summary>
    /// The scores below are typed in, not counted, so they must match the board: 10 dark and 6
    /// light on 16 cells.
    /// </summary>
    private static TutorialPage Counting() => new(
        "Counting",
        new MiniBoard(360, "xxxx", "xxoo", "xoxo", "xxoo").At(-112, 0),
        Kit.Rays(Theme.Gold, 240).At(196, 120),
        Kit.Icon("trophy", 128).At(196, 120),
        Score("stone_dark", 10, Theme.Gold).At(196, -8),
        Score("stone_light", 6, Theme.Mist).At(196, -120));

    private static TutorialPage Gauge() => new("Gauge", new GaugeDiagram());

    /// <summary>
    /// The capitals cover eleven cells: eight light stones, one dark stone and two empty cells.
    /// </summary>
    private static TutorialPage Skill() => new(
        "Skill",
        Kit.Rays(Theme.Gold, 260).At(0, 152),
        Pulsing(Kit.Icon("skill", 136)).At(0, 152),
        BeforeAndAfter(
            new MiniBoard(SmallBoard, ".....", ".ooo.", "xooo.", ".oxoo", "....."),
            new MiniBoard(SmallBoard, "..X..", ".XXX.", "xXXX.", ".XXXo", "..X..")).At(0, -88));

    /// <summary>
    /// The centres lie 336 apart, which leaves 64 between two small boards for the arrow of 48.
    /// </summary>
    private static Widget BeforeAndAfter(Widget before, Widget after) =>
        new Widget().With(before.At(-SideX, 0), Kit.Icon("right", 48).Tinted(Theme.Gold), after.At(SideX, 0));

    private static Sway Pulsing(Widget button) => new(button) { Height = 0, Swell = 0.05f, Seconds = 1.2f };

    private static Text Note(string term) => Kit.Text(term, Theme.MediumBold with { Size = 28 }, SmallBoard);

    private static Panel PassButton() => Kit.Panel(Theme.PrimaryLook.Normal!, 224, Theme.ButtonHeight)
        .With(Kit.Text("key_TutorialPassButton", Theme.MediumBold.In(Theme.Ink), 192).At(0, 3));

    private static Stack Score(string stone, int count, Color color) =>
        Kit.Row(Kit.Icon(stone), new Text(Theme.Large.In(color)) { Value = $"{count}" }.Sized(72, 64))
            .On(Theme.Card, Theme.Gap, 12);
}
