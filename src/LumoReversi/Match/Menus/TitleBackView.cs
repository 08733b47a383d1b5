using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>The question whether to leave the match, with No and Yes.</summary>
public class TitleBackView : View
{
    public TitleBackView() => Add(Kit.Dialog(
        Kit.Showpiece(Kit.Icon("home", 160)),
        Kit.Caption(Kit.Heading("key_LeaveMatchCaption")),
        MessageText,
        Kit.Row(NoButton, YesButton)));

    /// <summary>What is lost by leaving; a dungeon floor says more than a plain match.</summary>
    public Text MessageText { get; } = Kit.Paragraph("key_LeaveMatchMessage", lines: 4);

    public Button YesButton { get; } = Kit.DangerButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");
}
