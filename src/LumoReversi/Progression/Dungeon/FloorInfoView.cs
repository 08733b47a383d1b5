using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Dungeon;

/// <summary>A plate over the far rows of the board, clear of the opening stones; touches pass through it.</summary>
public sealed class FloorInfoView : View
{
    public FloorInfoView() => Add(new Entrance { FromScale = 1.4f }.With(
        Kit.Row(Kit.Icon("dungeon", 88), FloorText).On(Theme.Panel, 40, 12).At(0, 224)));

    public Text FloorText { get; } = Kit.Text("", Theme.Large with { Size = 64 }, 168);
}
