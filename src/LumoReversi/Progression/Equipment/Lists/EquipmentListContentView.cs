/*
 * Draws one equipment card: the icon on the left, the name over a two-line description to its
 * right, and the mark over the full card.
 */
using LumoReversi.UI;
using LumoReversi.UI.Lists;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>An item's picture, name and use. The whole card is the detail button.</summary>
public sealed class EquipmentListContentView : ListContentView
{
    private const float Height = 152;

    public EquipmentListContentView()
    {
        // The name is a child of the button and also set as its label, since CardButton is given
        // only a size.
        DetailButton.Label = NameText;
        var texts = Stack.Column(0, NameText, DetailText);
        Add(DetailButton.With(Kit.Medallion(IconImage, 12).At(-248, 0), texts.At(68, 2), SelectedMark));
    }

    public Button DetailButton { get; } = Kit.CardButton(Theme.PageWidth, Height);

    public Image IconImage { get; } = Kit.Picture(96, 96);

    public Text NameText { get; } = Kit.Text("", Theme.MediumBold.Left(), 472);

    public Text DetailText { get; } = Kit.Text("", Theme.Small.Left(), 472, lines: 2);

    public Widget SelectedMark { get; } = Kit.SelectedMark(Theme.PageWidth, Height);
}
