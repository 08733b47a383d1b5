/*
 * Lays out the category, the stage, the number of correct answers beside the number of questions,
 * the best result and two buttons. The scores arrive as ready-made strings and are shown
 * unchanged, whereas SetStage adds its own wording. No click is handled here, so the view's user
 * must attach what the buttons do.
 */
namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>The result of a quiz stage, with the ways on from it.</summary>
public sealed class QuizResultView : Widget
{
    private readonly Text _correctNumText = Plain.Text();
    private readonly Text _bestCorrectNumText = Plain.Text();

    public QuizResultView() =>
        Add(Plain.Column(
            CategoryText,
            StageText,
            Plain.Row(_correctNumText, QuestionNumText),
            _bestCorrectNumText,
            Plain.Row(TitleBackButton, RetryButton)));

    public Button RetryButton { get; } = Plain.Button("Retry");

    public Button TitleBackButton { get; } = Plain.Button("Title");

    public Text StageText { get; } = Plain.Text();

    public Text CategoryText { get; set; } = Plain.Text();

    public Text QuestionNumText { get; set; } = Plain.Text();

    public string CorrectNumText
    {
        get => _correctNumText.Value;
        set => _correctNumText.Value = value;
    }

    public string BestCorrectNumText
    {
        get => _bestCorrectNumText.Value;
        set => _bestCorrectNumText.Value = value;
    }

    /// <summary>
    /// Replaces the whole text, so 3 gives "Stage 3".
    /// </summary>
    public void SetStage(int stage) => StageText.Value = $"Stage {stage}";
}
