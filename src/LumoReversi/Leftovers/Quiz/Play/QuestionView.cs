/*
 * Lays out a question's number, texts and picture above two groups of answer buttons. ChangeView
 * picks the group and how many choices show, while the Show and Hide methods switch the picture
 * and texts one at a time. The view attaches no click handlers and fills in no question itself;
 * that is left to its user.
 */
namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>A question with its two, three or four choices, or with yes and no.</summary>
public sealed class QuestionView : Widget
{
    private readonly Text _questionNo = Plain.Text();
    private readonly Text _remainingQuestionCount = Plain.Text();
    private readonly Button[] _choices;
    private readonly Stack _choiceButtons;
    private readonly Stack _yesNoButtons;

    public QuestionView()
    {
        _choices = [Choice1Button, Choice2Button, Choice3Button, Choice4Button];
        // Each group is a stack of its own, so a single call can show or hide it whole.
        _choiceButtons = Plain.Column(_choices);
        _yesNoButtons = Plain.Row(YesButton, NoButton);
        (Choice1Text, Choice2Text) = (Choice1Button.Label!, Choice2Button.Label!);
        (Choice3Text, Choice4Text) = (Choice3Button.Label!, Choice4Button.Label!);
        Add(Plain.Column(
            Plain.Row(_questionNo, _remainingQuestionCount),
            QuestionRubyText,
            QuestionText,
            QuestionImage,
            QuestionImageText,
            _choiceButtons,
            _yesNoButtons));
    }

    /// <summary>Which answer buttons are shown.</summary>
    public enum ViewType
    {
        /// <summary>
        /// The values follow the order written here, not the number of choices: Choice4 is 0 and
        /// Choice2 is 1. Reordering the names would change the meaning of a number converted to
        /// this type.
        /// </summary>
        Choice4,
        Choice2,
        YesNo,
        Choice3,
    }

    public string QuestionNo
    {
        get => _questionNo.Value;
        // The prefix becomes part of the stored text: setting "3" reads back as "Q.3", so a value
        // that was read must not be assigned again as it is.
        set => _questionNo.Value = $"Q.{value}";
    }

    public string RemainingQuestionCount
    {
        get => _remainingQuestionCount.Value;
        // This too reads back with its wording: "5" comes back as "残り5問".
        set => _remainingQuestionCount.Value = $"残り{value}問";
    }

    public Text QuestionText { get; } = Plain.Text();

    public Text QuestionRubyText { get; } = Plain.Text();

    public Image QuestionImage { get; set; } = Plain.Image();

    public Text QuestionImageText { get; set; } = Plain.Text();

    public Button Choice1Button { get; } = Plain.Button("Choice 1");

    public Button Choice2Button { get; } = Plain.Button("Choice 2");

    public Button Choice3Button { get; } = Plain.Button("Choice 3");

    public Button Choice4Button { get; } = Plain.Button("Choice 4");

    public Button YesButton { get; } = Plain.Button("Yes");

    public Button NoButton { get; } = Plain.Button("No");

    /// <summary>
    /// Starts out as the label inside Choice1Button, so setting its Value changes the button's
    /// caption.
    /// </summary>
    public Text Choice1Text { get; set; }

    public Text Choice2Text { get; set; }

    public Text Choice3Text { get; set; }

    public Text Choice4Text { get; set; }

    public void ChangeView(ViewType viewType)
    {
        // A count of 0 stands for yes and no; an undefined value throws before any button changes.
        var choiceCount = viewType switch
        {
            ViewType.Choice4 => 4,
            ViewType.Choice3 => 3,
            ViewType.Choice2 => 2,
            ViewType.YesNo => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(viewType)),
        };

        _choiceButtons.SetActive(choiceCount > 0);
        _yesNoButtons.SetActive(choiceCount == 0);
        // For Choice3 the first three buttons are turned on and the fourth off. With yes and no
        // the loop is skipped, as the whole stack is already hidden.
        for (var i = 0; choiceCount > 0 && i < _choices.Length; i++)
        {
            _choices[i].SetActive(i < choiceCount);
        }
    }

    public void ShowImage() => QuestionImage.SetActive(true);

    public void HideImage() => QuestionImage.SetActive(false);

    public void ShowText() => QuestionText.SetActive(true);

    public void HideText() => QuestionText.SetActive(false);

    public void ShowImageText() => QuestionImageText.SetActive(true);

    public void HideImageText() => QuestionImageText.SetActive(false);
}
