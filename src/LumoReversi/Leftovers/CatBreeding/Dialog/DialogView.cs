/*
 * Stacks the message above the buttons, over a background as large as the canvas that blocks
 * input. Its creator fills in the texts and decides which buttons show.
 */
namespace LumoReversi.Leftovers.CatBreeding.Dialog;

/// <summary>A message with an OK button, or with Yes and No.</summary>
public sealed class DialogView : Widget
{
    /// <summary>
    /// The two texts are the buttons' own labels, so setting their values changes the captions.
    /// </summary>
    public DialogView()
    {
        (YesButtonText, NoButtonText) = (YesButton.Label!, NoButton.Label!);
        Add(Background, Plain.Column(Description, OKButton, Plain.Row(YesButton, NoButton)));
    }

    public Image Background { get; } = new() { Size = Canvas.Size, BlocksInput = true };

    public Text Description { get; } = Plain.Text();

    public Button OKButton { get; } = Plain.Button("OK");

    public Button YesButton { get; } = Plain.Button("Yes");

    public Button NoButton { get; } = Plain.Button("No");

    public Text YesButtonText { get; set; }

    public Text NoButtonText { get; set; }
}
