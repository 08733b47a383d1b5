/*
 * Puts the arrow and the score in one row, and leaves their content and visibility to the owner.
 */
namespace LumoReversi.Leftovers.Cards.Memory;

/// <summary>A player's turn arrow and score.</summary>
public sealed class MemoryPlayerView : Widget
{
    public MemoryPlayerView() => Add(Plain.Row(CurrentArrowImage, ScoreText));

    public Text ScoreText { get; } = Plain.Text();

    public Image CurrentArrowImage { get; } = Plain.Image();
}
