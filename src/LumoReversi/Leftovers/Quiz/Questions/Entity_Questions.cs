using System.Text.Json.Serialization;

namespace LumoReversi.Leftovers.Quiz.Questions;

/// <summary>The quiz's questions as they are written down.</summary>
public sealed class Entity_Questions : Workbook<Entity_Questions.Param>
{
    /// <summary>A question with its reading aid, its choices and its place among the stages.</summary>
    public sealed record Param(
        int No,
        string Question,
        [property: JsonPropertyName("ruby")] string Ruby,
        int CharacterNum,
        int QuestionGroup,
        string QuestionCategory,
        string QuestionSubCategory,
        string Choice1,
        string Choice2,
        string Choice3,
        string Choice4,
        int Answer,
        int Open,
        int Level,
        int Stage,
        double StageNo,
        string QuestionPicture);
}
