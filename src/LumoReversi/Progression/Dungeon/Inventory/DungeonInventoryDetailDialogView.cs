/*
 * Stacks the item dialog from top to bottom: the swaying picture over its glow, the name, the
 * description, the count left and the two buttons. The property initialisers run before the
 * constructor body, so the widgets it arranges exist already; their contents are set by the
 * presenter at each Show.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Dungeon.Inventory;

/// <summary>An item in its glow, what it does and how many are left.</summary>
public sealed class DungeonInventoryDetailDialogView : View
{
    public DungeonInventoryDetailDialogView() => Add(Kit.Dialog(
        new Widget().With(Kit.Glow(Theme.SeaGlass.WithAlpha(0.5f), 360), new Sway(ItemImage)),
        Kit.Caption(NameText),
        DetailText,
        Kit.Entry(Kit.Text("key_Possessed", Theme.Medium.Left().In(Theme.Mist), 312), CountText),
        Kit.Row(CloseButton, UseButton)));

    public Image ItemImage { get; } = Kit.Picture(208, 208);

    public Text NameText { get; } = Kit.Heading();

    public Text DetailText { get; } = Kit.Paragraph();

    public Text CountText { get; } = Kit.Text("", Theme.MediumBold.Right(), 120);

    public Button UseButton { get; } = Kit.PrimaryButton("key_InventoryUse");

    public Button CloseButton { get; } = Kit.SecondaryButton("key_Close");
}
