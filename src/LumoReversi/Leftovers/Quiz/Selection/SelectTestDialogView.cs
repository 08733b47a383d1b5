/*
 * Builds a column of the caption, the practice button and two rows that pair the read and write
 * buttons with their own score texts. Property initialisers create the widgets before the
 * constructor body adds them.
 */
namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The three kinds of test, with the scores of the two that count.</summary>
public sealed class SelectTestDialogView : Widget
{
    public SelectTestDialogView() =>
        Add(Plain.Column(
            CaptionText,
            PracticeButton,
            Plain.Row(ReadButton, ReadScoreText),
            Plain.Row(WriteButton, WriteScoreText)));

    public Text CaptionText { get; } = Plain.Text();

    public Button PracticeButton { get; } = Plain.Button("Practice");

    public Button ReadButton { get; } = Plain.Button("Read");

    public Button WriteButton { get; } = Plain.Button("Write");

    public Text ReadScoreText { get; } = Plain.Text();

    public Text WriteScoreText { get; } = Plain.Text();
}
