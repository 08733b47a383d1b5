/*
 * Puts all three buttons into one row, and the presenter's Show activates those that suit the
 * notice. The caption starts without a term because the presenter fills it for errors and hides it
 * otherwise.
 */
using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>A message with OK, or with No and Yes.</summary>
public sealed class JankenOnlineNoticeDialogView : View
{
    public JankenOnlineNoticeDialogView() =>
        Add(Kit.Dialog(Kit.Icon("lantern", 112), CaptionText, ContentText, Kit.Row(NoButton, YesButton, OkButton)));

    public Text CaptionText { get; } = Kit.Heading();

    public Text ContentText { get; } = Kit.Paragraph(lines: 2);

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public Button YesButton { get; } = Kit.PrimaryButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");
}
