using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>A question that is answered by picking one of several texts.</summary>
public sealed record ChoiceQuestion(
    [property: JsonPropertyName("questionId")] int QuestionId,
    int QuizCategoryId,
    [property: JsonPropertyName("questions")] List<string> Questions,
    [property: JsonPropertyName("answer")] int Answer);

/// <summary>The questions that a quiz scene is set up with.</summary>
public sealed record ChoiceQuestionRepository([property: JsonPropertyName("questions")] Question[] Questions);
