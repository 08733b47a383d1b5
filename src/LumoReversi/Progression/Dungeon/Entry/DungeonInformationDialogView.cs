/*
 * Stacks the dialog's parts from top to bottom, with the fact lines in the order the presenter
 * passes them. Caption and banner start without content, and DungeonInformationDialogPresenter
 * fills them at each Show and handles both buttons.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Dungeon.Entry;

/// <summary>A dungeon's name and picture above a few facts about it.</summary>
public sealed class DungeonInformationDialogView : View
{
    public DungeonInformationDialogView(params ReadOnlySpan<SceneObject> lines) => Add(Kit.Dialog(
        Kit.Caption(CaptionText),
        BannerImage,
        Stack.Column(8, lines),
        Kit.Text("key_DungeonInfoHint", Theme.Small, Theme.DialogWidth, lines: 2),
        Kit.Row(CloseButton, OkButton)));

    public Text CaptionText { get; } = Kit.Heading();

    public Image BannerImage { get; } = new Image { Covers = true, CornerRadius = 24 }.Sized(Theme.DialogWidth, 176);

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public Button CloseButton { get; } = Kit.SecondaryButton("key_Close");
}
