/*
 * Stacks the list above the button in one column; property initialisers create both before the
 * constructor body adds them.
 */
namespace LumoReversi.Leftovers.Quiz.Selection;

/// <summary>The category store's list and its button.</summary>
public sealed class CategorySelectView : Widget
{
    public CategorySelectView() => Add(Plain.Column(Content, AdditionalQuestionButton));

    public Stack Content { get; } = Plain.Column();

    public Button AdditionalQuestionButton { get; } = Plain.Button("More questions");
}
