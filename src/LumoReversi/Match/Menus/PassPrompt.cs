using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Match.Menus;

/// <summary>
/// Light around the pass button and a bubble beside it, for the player whose only move is to pass. The bubble lies in
/// the header, over the turn indicator that it stands in for, so that the opponent's panel and stone count stay in sight.
/// </summary>
public sealed class PassPrompt : Widget
{
    private const float SpeechWidth = 240;

    public PassPrompt()
    {
        var speech = Kit.Text("key_PassPrompt", Theme.MediumBold.In(Theme.Ink) with { Size = 24 }, SpeechWidth, lines: 2)
            .Sized(SpeechWidth, 68);
        Bubble = Kit.SpeechBubble(speech, new Vector2(1, 0));
        Add(
            Kit.Rays(Theme.Gold, 360),
            new Entrance { FromOffset = new Vector2(32, 0) }.With(
                new Sway(Bubble) { Seconds = 0.9f, Height = 3 }.At(-(HeaderMenuView.ButtonWidth / 2) - (Bubble.Size.X / 2) - 8, -4)));
    }

    /// <summary>The paper with the words, whose place the match screen keeps clear of what the player reads.</summary>
    public Panel Bubble { get; }
}
