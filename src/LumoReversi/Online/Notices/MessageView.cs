using LumoReversi.UI;

namespace LumoReversi.Online.Notices;

/// <summary>The shape that the lobby's small dialogs share: an icon, a caption, a message and OK.</summary>
public abstract class MessageView : View
{
    protected MessageView(string icon, string captionTerm = "")
    {
        CaptionText = Kit.Heading(captionTerm);
        Add(Kit.Dialog(Kit.Icon(icon, 112), Kit.Caption(CaptionText), Stack.Column(0, ContentText, NoteText), OkButton));
    }

    public Text CaptionText { get; }

    public Text ContentText { get; } = Kit.Paragraph(lines: 2);

    public Text NoteText { get; } = Kit.Text("", Theme.Small, Theme.DialogWidth, lines: 2).Hidden();

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");

    public void SetMessage(string content, string note = "")
    {
        (ContentText.Value, NoteText.Value) = (content, note);
        NoteText.SetActive(note != "");
    }

    /// <summary>A fixed Japanese text is always shown; in another language it lies small under its translation.</summary>
    public void SetFixedMessage(string fixedText, params ReadOnlySpan<object?> arguments)
    {
        var original = string.Format(fixedText, arguments);
        var translation = Translations.Format(fixedText, arguments);
        SetMessage(translation, note: translation == original ? "" : original);
    }
}
