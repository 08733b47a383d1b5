/*
 * Lays out the home menu and exposes its buttons, leaving their behaviour to
 * NavigatorDialogPresenter. The portrait and name stay blank until the presenter calls
 * SetCharacter, which it does each time the menu is enabled.
 */
using LumoReversi.Services.Support;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Home.Menu;

/// <summary>The player's character above the four ways on.</summary>
public sealed class NavigatorDialogView : View
{
    private readonly Image _characterImage = Kit.Portrait(640);
    private readonly Text _characterNameText = Kit.Text("", Theme.MediumBold, 240);

    /// <summary>
    /// The buttons declared below already exist here, because C# runs property initializers before
    /// the constructor body. The support button is added beside the page, not inside it, but still
    /// belongs to this view and is hidden with it.
    /// </summary>
    public NavigatorDialogView() => Add(
        Kit.Page(
            Kit.Backdrop("home"),
            Kit.Heading("key_Home"),
            BackButton,
            new Fireflies(),
            new Sway(_characterImage).At(0, 144),
            Kit.Row(_characterNameText).On(Theme.Panel, Theme.Gap, 8).At(0, -124),
            Kit.Column(GameButton, Kit.Row(CharacterButton, ShopButton, EventButton)).At(0, -356)),
        SupportSceneButton.At(Theme.CornerX, Theme.HeaderY));

    public Button GameButton { get; } = Kit.MenuButton("game", "key_Game", "key_GameHint", isPrimary: true);

    public Button CharacterButton { get; } = Kit.MenuTile("character", "key_Character");

    public Button ShopButton { get; } = Kit.MenuTile("shop", "key_Shop");

    public Button EventButton { get; } = Kit.MenuTile("event", "key_Event");

    public Button BackButton { get; } = Kit.BackButton();

    public SupportSceneButton SupportSceneButton { get; } = new();

    /// <summary>
    /// Sets portrait and name together, so the two do not show different characters; the portrait
    /// may be null.
    /// </summary>
    public void SetCharacter(Sprite? portrait, string name) =>
        (_characterImage.Sprite, _characterNameText.Value) = (portrait, name);
}
