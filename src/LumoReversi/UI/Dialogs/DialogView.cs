/*
 * Lays out a message dialog that holds all three buttons at once; DialogPresenter.ShowDialog fills
 * in Description and, through OfferAnswers, leaves active either OK or the No and Yes pair.
 */
namespace LumoReversi.UI.Dialogs;

/// <summary>A message with OK, or with No and Yes.</summary>
public sealed class DialogView : View
{
    public DialogView() =>
        Background = Add(Kit.Dialog(Kit.BetweenRivals("lantern"), Description, Kit.Row(NoButton, YesButton, OKButton)));

    public Widget Background { get; }

    public Text Description { get; } = Kit.Paragraph(lines: 4);

    public Button OKButton { get; } = Kit.PrimaryButton("key_Ok");

    public Button YesButton { get; } = Kit.PrimaryButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");
}
