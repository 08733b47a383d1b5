/*
 * Builds the lobby page with the swaying portrait above a column of three buttons, random matching
 * first as the primary one. MatchingDialogPresenter supplies the sprite and wires the clicks.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Online.Lobby;

/// <summary>The chosen character above the three ways to meet an opponent.</summary>
public sealed class MatchingDialogView : LobbyView
{
    /// <summary>
    /// Property initialisers run before this body, so the image and buttons declared below already
    /// exist here.
    /// </summary>
    public MatchingDialogView() => Add(Page(
        "key_Matching",
        BackButton,
        new Sway(CharacterImage).At(0, 136),
        Kit.Column(RandomMatchingButton, CreateRoomButton, EnterRoomButton).At(0, -316)));

    public Image CharacterImage { get; } = Kit.Portrait(600);

    public Button RandomMatchingButton { get; } =
        Kit.MenuButton("random", "key_RandomMatch", "key_RandomMatchHint", isPrimary: true);

    public Button CreateRoomButton { get; } = Kit.MenuButton("room_create", "key_CreateRoom", "key_CreateRoomHint");

    public Button EnterRoomButton { get; } = Kit.MenuButton("room_enter", "key_EnterRoom", "key_EnterRoomHint");

    public Button BackButton { get; } = Kit.BackButton();
}
