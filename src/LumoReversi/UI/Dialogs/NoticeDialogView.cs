/*
 * Stacks an emblem, a fixed heading, the given term's message and the OK button that
 * NoticeDialogPresenter wires.
 */
namespace LumoReversi.UI.Dialogs;

/// <summary>One message and OK.</summary>
public sealed class NoticeDialogView : View
{
    public NoticeDialogView(string messageTerm) => Add(Kit.Dialog(
        Kit.BetweenRivals("lantern"), Kit.Caption(Kit.Heading("key_Notice")), Kit.Paragraph(messageTerm), OKButton));

    public Button OKButton { get; } = Kit.PrimaryButton("key_Ok");
}
