/*
 * Lays out the upload dialog from widgets it exposes as properties; their initializers run before
 * the constructor body, so Add receives finished widgets. No handler is attached to either button
 * here.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Cloud;

/// <summary>The user's id above a password field.</summary>
public sealed class CloudSaveView : View
{
    public CloudSaveView() => Add(Kit.Dialog(
        Kit.Caption(Kit.Heading("key_CloudBackup")),
        UserIdText,
        GetInputField,
        Kit.Row(BackButton, ExecuteButton)));

    public Text UserIdText { get; } = Kit.Paragraph(lines: 1);

    public InputField GetInputField { get; } = Kit.InputField("key_CloudPassword");

    public Button ExecuteButton { get; } = Kit.PrimaryButton("key_Ok");

    public Button BackButton { get; } = Kit.SecondaryButton("key_Back");
}
