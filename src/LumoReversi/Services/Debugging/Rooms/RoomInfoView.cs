using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>A card with one line about a room.</summary>
public sealed class RoomInfoView : View
{
    public RoomInfoView() => Add(Kit.Row(InfoText).On(Theme.Card));

    public Text InfoText { get; } = Kit.Paragraph(lines: 1);
}
