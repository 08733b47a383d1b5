/*
 * Arranges the equipment page, with the character swaying in front of golden rays and the slots
 * and a hint below. The slots come in as a finished widget, so this view knows nothing of how they
 * work.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Equipment;

/// <summary>A character above the row of slots.</summary>
public sealed class EquipmentView : View
{
    public EquipmentView(Widget slots) => Add(Kit.Page(
        Kit.Backdrop("story_workshop"),
        Kit.Heading("key_Equipment"),
        BackButton,
        new Fireflies(),
        Kit.Rays(Theme.Gold.WithAlpha(0.4f), 720).At(0, 184),
        new Sway(CharacterImage).At(0, 184),
        Stack.Column(Theme.WideGap, slots, Kit.Hint("key_EquipmentHint", lines: 2)).At(0, -324)));

    public Image CharacterImage { get; } = Kit.Portrait(608);

    public Button BackButton { get; } = Kit.BackButton();
}
