/*
 * Supplies only the scenery, heading, hint and back button; the scrolling tracks come from
 * BGMListPresenter, which the selection presenter adds after this view as a separate child.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Audio.Music.Selection;

/// <summary>The page behind the list of tracks.</summary>
public sealed class BGMSelectionView : View
{
    public BGMSelectionView() => Add(Kit.Page(
        Kit.Backdrop("story_harbour"),
        CaptionText,
        BackButton,
        new Fireflies(),
        Kit.Rays(Theme.SeaGlass.WithAlpha(0.5f), 400).At(0, 392),
        new Sway(Kit.Icon("music", 192)).At(0, 400),
        Kit.Hint("key_MusicHint").At(0, 256)));

    public Text CaptionText { get; } = Kit.Heading("key_SelectMusic");

    public Button BackButton { get; } = Kit.BackButton();
}
