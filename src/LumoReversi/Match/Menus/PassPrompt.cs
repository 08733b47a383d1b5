using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Match.Menus;

/// <summary>Light around the pass button and a bubble under it, for the player whose only move is to pass.</summary>
public sealed class PassPrompt : Widget
{
    public PassPrompt()
    {
        var speech = Kit.Text("key_PassPrompt", Theme.MediumBold.In(Theme.Ink) with { Size = 30 }, 288, lines: 2).Sized(288, 112);
        Add(
            Kit.Rays(Theme.Gold, 360),
            new Entrance { FromOffset = new Vector2(0, -32) }.With(
                new Sway(Kit.SpeechBubble(speech, new Vector2(0.55f, 1))) { Seconds = 0.9f }.At(-88, -144)));
    }
}
