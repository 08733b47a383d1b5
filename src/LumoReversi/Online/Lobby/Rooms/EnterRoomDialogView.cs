/*
 * Lays out the room-id dialog as one page; the field and both buttons are property initializers,
 * which C# runs before the constructor body hands them to the page.
 */
using LumoReversi.UI;

namespace LumoReversi.Online.Lobby.Rooms;

/// <summary>A field for a friend's room id.</summary>
public sealed class EnterRoomDialogView : LobbyView
{
    public EnterRoomDialogView() => Add(
        PanelPage("key_EnterRoom", BackButton, "room_enter", Kit.Paragraph("key_EnterRoomText"), InputField, EnterRoomButton));

    public InputField InputField { get; } = Kit.InputField("key_RoomId");

    public Button EnterRoomButton { get; } = Kit.PrimaryButton("key_Join");

    public Button BackButton { get; } = Kit.BackButton();
}
