namespace LumoReversi.Leftovers.Quiz;

/// <summary>Carries the number of correct answers to the result screen.</summary>
public sealed class QuizResultRepository
{
    public int CorrectNum { get; set; }

    public void Initialize() => CorrectNum = 0;
}
