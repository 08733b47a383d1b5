/*
 * Lays out the speech box, name plate and portrait, and exposes the parts that TalkUIPresenter
 * fills.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Story;

/// <summary>A line under its speaker's face and name.</summary>
public sealed class TalkUIView : View
{
    private readonly SpeechBox _box = new();

    /// <summary>
    /// Property initializers run before this body, so NameText and CharacterImage already exist
    /// here.
    /// </summary>
    public TalkUIView() => Add(
        _box,
        SpeechBox.NamePlate(NameText).At(-64, SpeechBox.Top),
        Kit.Medallion(CharacterImage).At(-264, SpeechBox.Top + 16));

    public Text MessageText => _box.Text;

    public Text NameText { get; } = SpeechBox.NameText();

    public Image CharacterImage { get; } = Kit.Avatar(112);
}
