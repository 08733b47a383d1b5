using LumoReversi.UI;

namespace LumoReversi.Services.Debugging.Rooms;

/// <summary>A scrolling column of rooms.</summary>
public sealed class RoomListView : View
{
    public RoomListView() => Content = Add(Kit.ScrollList(864)).Content;

    public Widget Content { get; }
}
