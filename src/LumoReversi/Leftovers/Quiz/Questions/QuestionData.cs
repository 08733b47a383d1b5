/*
 * Maps a JSON object to an array of questions read by zero-based position, so valid numbers run
 * from 0 to GetQuestionMaxCount() - 1.
 */
using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>A set of questions of one type.</summary>
public sealed record QuestionData(
    [property: JsonPropertyName("questionType")] int QuestionType,
    [property: JsonPropertyName("questions")] Question[] Questions)
{
    public Question GetQuestion(int questionNo) => Questions[questionNo];

    public int GetQuestionMaxCount() => Questions.Length;
}
