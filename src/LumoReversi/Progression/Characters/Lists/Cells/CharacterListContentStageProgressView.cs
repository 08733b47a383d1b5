/*
 * Stacks a line of text over a 320 by 12 gauge; the text reads as still calculating until a
 * presenter writes the percentage.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.Lists.Cells;

/// <summary>A percentage over a gauge.</summary>
public sealed class CharacterListContentStageProgressView : View
{
    public CharacterListContentStageProgressView() => Add(Stack.Column(4, StageProgressText, Kit.GaugeTrack(Bar)));

    public Text StageProgressText { get; } = Kit.Text("key_calculating_stage_progress", Theme.Small.Left(), 328);

    public Panel Bar { get; } = Kit.GaugeBar(Theme.Gold, 320, 12);
}
