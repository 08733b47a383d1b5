/*
 * Holds two images, of which Correct leaves exactly one active, while Clear turns both off. Awake
 * calls Clear, so neither mark shows before an answer has been judged.
 */
namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>The marks for a correct and an incorrect answer.</summary>
public sealed class CorrectView : Widget
{
    public CorrectView() => Add(CorrectImage, IncorrectImage);

    public Image CorrectImage { get; } = Plain.Image();

    public Image IncorrectImage { get; } = Plain.Image();

    public void Correct(bool isCorrect)
    {
        CorrectImage.SetActive(isCorrect);
        IncorrectImage.SetActive(!isCorrect);
    }

    public void Clear()
    {
        CorrectImage.SetActive(false);
        IncorrectImage.SetActive(false);
    }

    protected override void Awake() => Clear();
}
