namespace LumoReversi.Leftovers.Typing;

/// <summary>The field that the player types the question word into.</summary>
public sealed class TypingView : Widget
{
    public TypingView() => Add(TypingInputField);

    public InputField TypingInputField { get; } = new(Plain.Text(), Plain.Text());
}
