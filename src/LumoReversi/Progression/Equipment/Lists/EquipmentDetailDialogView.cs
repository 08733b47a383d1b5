/*
 * Lays out the dialog for one piece: picture, name, description, then Close beside OK. It holds no
 * logic; the presenter sets the contents at each Show and attaches the clicks.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Equipment.Lists;

/// <summary>An item in the light, with its name and use.</summary>
public sealed class EquipmentDetailDialogView : View
{
    public EquipmentDetailDialogView() => Add(Kit.Dialog(
        Kit.Showpiece(ItemImage),
        Kit.Caption(NameText),
        DetailText,
        Kit.Row(CloseButton, OkButton)));

    public Image ItemImage { get; } = Kit.Picture(224, 224);

    public Text NameText { get; } = Kit.Heading();

    public Text DetailText { get; } = Kit.Paragraph();

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public Button CloseButton { get; } = Kit.SecondaryButton("key_Close");
}
