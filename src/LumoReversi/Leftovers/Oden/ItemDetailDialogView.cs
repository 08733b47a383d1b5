/*
 * Stacks the caption, picture, description and two buttons in one column. The property
 * initialisers run before the constructor body, so the widgets exist when it adds them.
 */
namespace LumoReversi.Leftovers.Oden;

/// <summary>The name, picture and description of a condiment.</summary>
public sealed class ItemDetailDialogView : Widget
{
    public ItemDetailDialogView() => Add(Plain.Column(CaptionText, ItemImage, DetailText, OkButton, CloseButton));

    public Text CaptionText { get; } = Plain.Text();

    public Text DetailText { get; } = Plain.Text();

    public Button CloseButton { get; } = Plain.Button("Close");

    public Button OkButton { get; } = Plain.Button("OK");

    public Image ItemImage { get; } = Plain.Image();
}
