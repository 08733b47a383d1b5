/*
 * Stacks two left-aligned lines, empty until `DebugGamePresenter` writes to them; the property
 * initialisers run before the constructor body, so both exist when stacked.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Debugging;

/// <summary>Two lines of text above the ad strip.</summary>
public sealed class DebugGameView : View
{
    public DebugGameView() => Add(Stack.Column(0, DebugText, SeedText).At(0, Theme.BodyBottom + 40));

    public Text DebugText { get; } = Kit.Text("", Theme.Small.Outlined().Left(), Theme.PageWidth);

    public Text SeedText { get; } = Kit.Text("", Theme.Small.Outlined().Left(), Theme.PageWidth);
}
