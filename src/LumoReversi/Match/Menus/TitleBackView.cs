using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>The question whether to leave the match, with No and Yes.</summary>
public class TitleBackView : View
{
    public TitleBackView() => Add(Kit.Dialog(
        Kit.Showpiece(Kit.Icon("home", 160)),
        Kit.Caption(Kit.Heading("key_LeaveMatchCaption")),
        Kit.Paragraph("key_LeaveMatchMessage", lines: 2),
        Kit.Row(NoButton, YesButton)));

    public Button YesButton { get; } = Kit.DangerButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");
}
