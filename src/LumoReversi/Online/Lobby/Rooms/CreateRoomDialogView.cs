using LumoReversi.UI;

namespace LumoReversi.Online.Lobby.Rooms;

/// <summary>The new room's id, large enough to read out, and a button that copies it.</summary>
public sealed class CreateRoomDialogView : LobbyView
{
    public CreateRoomDialogView() => Add(PanelPage(
        "key_YourRoom",
        BackButton,
        "room_create",
        Stack.Column(0, Kit.Text("key_RoomId", Theme.Small, 480), RoomIdText).On(Theme.Well),
        ContentText,
        CopyRoomIdButton));

    public Text RoomIdText { get; } = Kit.Text("", Theme.Large with { Size = 80 }, 480);

    public Text ContentText { get; } = Kit.Paragraph("key_CreatedRoomText");

    public Button CopyRoomIdButton { get; } = Kit.PrimaryButton("key_Copy");

    public Button BackButton { get; } = Kit.BackButton();
}
