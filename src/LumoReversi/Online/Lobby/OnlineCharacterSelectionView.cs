/*
 * Composes the page from the lobby's backdrop, a heading, the back button and the showcase. The
 * presenter sets the portrait and adds the list of characters itself.
 */
using LumoReversi.Progression.Characters;
using LumoReversi.UI;

namespace LumoReversi.Online.Lobby;

/// <summary>The page behind the list of owned characters.</summary>
public sealed class OnlineCharacterSelectionView : View
{
    public OnlineCharacterSelectionView() =>
        Add(Kit.Page(Kit.Backdrop(LobbyView.BackdropName), CaptionText, BackButton, Showcase));

    public CharacterShowcase Showcase { get; } = new();

    public Text CaptionText { get; } = Kit.Heading("key_OnlineSelectCharacter");

    public Button BackButton { get; } = Kit.BackButton();
}
