/*
 * Lays out an icon, a caption above the track name, and a button in one card; the name stays empty
 * until the presenter writes it.
 */
using LumoReversi.UI;

namespace LumoReversi.Audio.Music;

/// <summary>The chosen track and the button that changes it.</summary>
public sealed class BGMSettingItemView : View
{
    public BGMSettingItemView() => Add(Kit.Panel(Theme.Card, Theme.PageWidth, 120).With(
        Kit.Icon("music", 80).At(-268, 0),
        Stack.Column(0, Kit.Text("key_MatchMusic", Theme.Small.Left(), 336), BgmNameText).At(-44, 0),
        ChangeButton.At(224, 0)));

    public Text BgmNameText { get; } = Kit.Text("", Theme.MediumBold.Left(), 336);

    public Button ChangeButton { get; } = Kit.SecondaryButton("key_ChangeMusic", 168, 80);
}
