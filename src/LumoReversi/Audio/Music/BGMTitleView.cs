using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Audio.Music;

/// <summary>A plate with a track's name and its arranger, which slides in over the match or the scene before it.</summary>
public sealed class BGMTitleView : View
{
    public BGMTitleView() => Add(new Entrance { FromOffset = new Vector2(120, 0) }.With(
        Kit.Row(Kit.Icon("music", 72), Stack.Column(0, BgmName, Arranger)).On(Theme.Panel, Theme.WideGap, 12).At(0, 376)));

    public Text BgmName { get; } = Kit.Text("", Theme.MediumBold.Left().In(Theme.Gold), 360);

    public Text Arranger { get; } = Kit.Text("", Theme.Small.Left(), 360);
}
