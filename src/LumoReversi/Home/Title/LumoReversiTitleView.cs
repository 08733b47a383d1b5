/*
 * Lays out the title screen once, in its constructor: the header with its swaying logo and
 * tagline, the version below it, and a start button that sways over a gold glow placed at the same
 * point, (0, -444).
 */
using LumoReversi.Services.Versions;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Home.Title;

/// <summary>The logo and the start button.</summary>
public sealed class LumoReversiTitleView : View
{
    public LumoReversiTitleView() => Add(
        Header.At(0, 340),
        new AppVersionView().At(8, Theme.BodyBottom + 24),
        Kit.Glow(Theme.Gold.WithAlpha(0.3f), 480).At(0, -444),
        new Sway(StartButton) { Height = 4, Seconds = 1.8f }.At(0, -444));

    public Widget Header { get; } = Stack.Column(
        0,
        new Sway(Kit.Picture("Textures/logo", 640, 300)) { Seconds = 4.4f },
        Kit.Text("key_TitleTagline", Theme.Small.Outlined().In(Theme.Paper), Theme.PageWidth));

    public Button StartButton { get; } = Kit.PrimaryButton("key_Start", 400, 112);
}
