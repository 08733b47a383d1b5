/*
 * Lays out the page for choosing a piece: the opened slot with its item name and remove button in
 * a panel, and the scrolling cards below. The slot widget is passed in by the presenter, which
 * also fills Content.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>The opened slot above the cards of everything that could go into it.</summary>
public sealed class EquipmentListView : View
{
    private readonly ScrollView _scrollView = Kit.ScrollList(768);

    public EquipmentListView(Widget openedSlot) => Add(Kit.Page(
        Kit.Backdrop("story_workshop"),
        Kit.Heading("key_SelectEquipment"),
        BackButton,
        Kit.Panel(Theme.Panel, Theme.PageWidth, 288).At(0, 360).With(
            openedSlot.At(-204, 0),
            Stack.Column(Theme.WideGap, EquipomentItemNameText, RemoveEquipmentButton).At(112, 0)),
        _scrollView.At(0, -176),
        NothingHeldNote.At(0, -184)));

    public Button BackButton { get; } = Kit.BackButton();

    public Widget Content => _scrollView.Content;

    public Button RemoveEquipmentButton { get; } = Kit.SecondaryButton("key_RemoveEquipment");

    public Text EquipomentItemNameText { get; } = Kit.Text("", Theme.MediumBold with { Size = 36 }, 384);

    /// <summary>
    /// Lies over the list area and is switched on only when no pieces are held.
    /// </summary>
    public Widget NothingHeldNote { get; } = Kit.EmptyState("miso", "key_NoEquipmentHeld");
}
