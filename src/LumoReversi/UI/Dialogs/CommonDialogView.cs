/*
 * Builds a warning dialog whose caption and message are filled in after construction: the key
 * setters translate a term and hand the result to the text setters, which write it to the widgets.
 */
namespace LumoReversi.UI.Dialogs;

/// <summary>A warning sign, a caption, a message and OK.</summary>
public sealed class CommonDialogView : View
{
    private readonly Text _captionText = Kit.Heading();
    private readonly Text _messageText = Kit.Paragraph();

    /// <summary>
    /// Property initializers run before this body, so OkButton already exists here.
    /// </summary>
    public CommonDialogView() => Add(Kit.Dialog(Kit.Icon("warning", 112), Kit.Caption(_captionText), _messageText, OkButton));

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public void SetCaptionTextKey(string term) => SetCaptionText(Translations.Get(term));

    public void SetMessageTextKey(string term) => SetMessageText(Translations.Get(term));

    public void SetCaptionText(string text) => _captionText.Value = text;

    public void SetMessageText(string text) => _messageText.Value = text;
}
