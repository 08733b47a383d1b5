/*
 * Stacks the ticket, title, question, bill, hint and answers in one dialog. The bill is passed in
 * and filled by its own presenter; SetHasTicket switches between the two states.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Events.Past;

/// <summary>The ticket, the question and the bill; without a ticket it says where to get one.</summary>
public sealed class ConfirmEnterPastEventDialogView : View
{
    private readonly Text _whereToBuyText = Kit.Text("key_PastEventTicketHint", Theme.Small.In(Theme.Gold), Theme.DialogWidth);

    public ConfirmEnterPastEventDialogView(Widget bill) => Add(Kit.Dialog(
        new Widget().With(Kit.Glow(Theme.Gold.WithAlpha(0.5f), 320), new Sway(TicketPicture.Create(160))),
        Kit.Caption(Kit.Heading("key_PastEvents")),
        MessageText,
        bill,
        _whereToBuyText,
        Kit.Row(NoButton, YesButton)));

    public Text MessageText { get; } = Kit.Paragraph(lines: 2);

    public Button YesButton { get; } = Kit.PrimaryButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");

    /// <summary>
    /// Yes and the hint are always opposites: without a ticket Yes is disabled and the hint
    /// appears. No stays usable either way.
    /// </summary>
    public void SetHasTicket(bool hasTicket)
    {
        YesButton.Interactable = hasTicket;
        _whereToBuyText.SetActive(!hasTicket);
    }
}
