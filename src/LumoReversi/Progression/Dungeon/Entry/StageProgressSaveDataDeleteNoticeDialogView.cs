using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>A warning with No and a red Yes.</summary>
public sealed class StageProgressSaveDataDeleteNoticeDialogView : View
{
    public StageProgressSaveDataDeleteNoticeDialogView() => Add(Kit.Dialog(
        Kit.Icon("warning", 112),
        Kit.Caption(Kit.Heading("key_DungeonStartOver")),
        Kit.Paragraph("key_DungeonStartOverWarning"),
        Kit.Row(NoButton, YesButton)));

    public Button YesButton { get; } = Kit.DangerButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");
}
