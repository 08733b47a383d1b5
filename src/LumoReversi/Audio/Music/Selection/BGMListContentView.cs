/*
 * Nests the picture, the name, a caption plate and the selected mark in a single card button; the
 * plate looks like a button of its own but is only a panel, whose text the presenter switches.
 */
using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Audio.Music.Selection;

/// <summary>A record and its name. The whole card is the select button.</summary>
public sealed class BGMListContentView : ListContentView
{
    private const float Height = 128;

    public BGMListContentView()
    {
        SelectButton.Label = BgmNameText;
        Add(SelectButton.With(
            RecordImage.At(-252, 0),
            BgmNameText.At(-24, 0),
            Kit.Panel(Theme.Well, 152, 56).With(ButtonText).At(228, 0),
            SelectedMark));
    }

    public Button SelectButton { get; } = Kit.CardButton(Theme.PageWidth, Height);

    public Image RecordImage { get; } = Kit.Icon("music", 96);

    public Text BgmNameText { get; } = Kit.Text("", Theme.MediumBold.Left(), 328);

    public Text ButtonText { get; } = Kit.Text("", Theme.Small.In(Theme.Gold).Bold(), 136);

    /// <summary>
    /// Built from the card's own width and height, so it keeps fitting when Height changes.
    /// </summary>
    public Widget SelectedMark { get; } = Kit.SelectedMark(Theme.PageWidth, Height);
}
