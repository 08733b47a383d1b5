using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>A question as it is put to the player.</summary>
public sealed class Question
{
    /// <summary>What the player chooses among.</summary>
    public enum ChoiceType
    {
        Choice4 = 1,
        Choice2,
        YesNo,
        Choice3,
    }

    /// <summary>Whether a question is written or shown as a picture.</summary>
    public enum QuiestionType
    {
        Text,
        Image,
    }

    [JsonPropertyName("id")]
    public int Id { get; init; }

    public string QuestionText { get; init; } = "";

    public string QuestionImage { get; init; } = "";

    [JsonPropertyName("_choiceType")]
    public ChoiceType QuestionChoiceType { get; set; }

    [JsonPropertyName("answer")]
    public int Answer { get; init; }

    public List<string> AnswerTextList { get; init; } = [];

    public string GetAnswer(int i) => AnswerTextList[i];

    /// <summary>The reading aid printed above the question.</summary>
    [JsonPropertyName("_ruby")]
    public string Ruby { get; init; } = "";

    public string GetRuby() => Ruby;
}
