using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>A warning with No and a red Yes.</summary>
public sealed class StageProgressSaveDataDeleteNoticeDialogView : View
{
    public StageProgressSaveDataDeleteNoticeDialogView() => Add(Kit.Dialog(
        Kit.Icon("warning", 112),
        Kit.Caption(Kit.Heading("key_DungeonStartOver")),
        WarningText,
        Kit.Row(NoButton, YesButton)));

    /// <summary>Which run is lost: the one of this dungeon, or of another.</summary>
    public Text WarningText { get; } = Kit.Paragraph(lines: 4);

    public Button YesButton { get; } = Kit.DangerButton("key_Yes");

    public Button NoButton { get; } = Kit.SecondaryButton("key_No");
}
