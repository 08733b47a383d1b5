/*
 * Stacks the grade list above its two buttons in one column; GradeSelectPresenter empties and
 * fills Content and wires BackButton.
 */
namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The grade list and its buttons.</summary>
public sealed class GradeSelectView : Widget
{
    public GradeSelectView() => Add(Plain.Column(Content, AdditionalQuestionButton, BackButton));

    public Stack Content { get; } = Plain.Column();

    public Button AdditionalQuestionButton { get; } = Plain.Button("More questions");

    public Button BackButton { get; } = Plain.Button("Back");
}
