using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>Says that the opponent has gone quiet, and offers to wait on or to leave the match.</summary>
public sealed class SilentOpponentDialogView : View
{
    public SilentOpponentDialogView() => Add(Kit.Dialog(
        Kit.Icon("lantern", 112),
        Kit.Caption(Kit.Heading("key_OpponentSilent")),
        Kit.Paragraph("key_OpponentSilentText", lines: 3),
        Kit.Row(WaitButton, LeaveButton)));

    public Button WaitButton { get; } = Kit.SecondaryButton("key_KeepWaiting");

    public Button LeaveButton { get; } = Kit.DangerButton("key_LeaveMatch");
}
