using LumoReversi.Match.Tabletop;

namespace LumoReversi.Match.Items;

/// <summary>The picture of an item on the board.</summary>
public sealed class ItemOnBoardView : WorldObject
{
    public ItemOnBoardView() => Add(Marker);

    public ItemMarker Marker { get; } = new();
}
