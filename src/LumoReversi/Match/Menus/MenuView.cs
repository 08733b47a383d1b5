/*
 * Lays out the match menu's tiles and its close button; MenuPresenter attaches the actions.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>A small dialog of tiles, with Close under them.</summary>
public sealed class MenuView : View
{
    private const float TileWidth = 256;

    public MenuView() => Add(Kit.Dialog(
        Kit.BetweenRivals("lantern"),
        Kit.Caption(Kit.Heading("key_Menu")),
        Kit.Row(InventoryButton.Hidden(), TitleBackButton),
        CloseButton));

    /// <summary>
    /// Hidden at first; MenuPresenter.Show turns it on for dungeons of the inventory type.
    /// </summary>
    public Button InventoryButton { get; } = Kit.MenuTile("inventory", "key_MenuInventory", TileWidth);

    public Button TitleBackButton { get; } = Kit.MenuTile("home", "key_BackToHome", TileWidth);

    public Button CloseButton { get; } = Kit.PrimaryButton("key_Close");
}
