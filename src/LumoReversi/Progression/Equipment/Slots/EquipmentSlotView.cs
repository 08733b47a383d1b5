/*
 * Lays out one equipment slot as a card button with its caption above a framed hollow, where the
 * item's picture and the empty text share the space. The view never chooses between the two: its
 * parts are public for its owner to fill.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Slots;

/// <summary>A numbered hollow that holds an item or says that it is empty.</summary>
public sealed class EquipmentSlotView : View
{
    public EquipmentSlotView()
    {
        // The caption serves twice: it is the button's label and is also placed inside the button
        // below.
        EquipmentButton.Label = CaptionText;
        SlotEmptyText.Add(Kit.Icon("plus", 56).At(0, 52));
        var hollow = Kit.Panel(Theme.Well, 176, 176)
            .With(Kit.Glow(Theme.Gold.WithAlpha(0.3f), 200), EquipmentImage, SlotEmptyText.At(0, -36));
        Add(EquipmentButton.With(CaptionText.At(0, 96), hollow.At(0, -20)));
    }

    public Button EquipmentButton { get; } = Kit.CardButton(208, 248);

    public Text CaptionText { get; } = Kit.Text("", Theme.MediumBold.In(Theme.Gold) with { Size = 28 }, 176);

    public Image EquipmentImage { get; } = Kit.Picture(152, 152);

    public Text SlotEmptyText { get; } = Kit.Text("key_EquipmentEmpty", Theme.Small, 160);
}
