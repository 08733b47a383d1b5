/*
 * Places the two header buttons symmetrically about the centre, with the pass prompt at the pass
 * button's spot, and gives both the same icon-and-caption layout.
 */
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>The menu button on the left and the pass button on the right; the turn indicator lies between them.</summary>
public sealed class HeaderMenuView : View
{
    public const float CentreY = 588;
    public const float Height = 76;

    public const float ButtonWidth = 152;
    /// <summary>
    /// With half a width of 76 the buttons begin 192 from the centre, which leaves 20 beside the
    /// turn plate, whose half width is 172.
    /// </summary>
    private const float ButtonX = 268;

    private static readonly TextStyle Caption = Theme.MediumBold with { Size = 26 };

    public HeaderMenuView()
    {
        PassButton.Interactable = false;
        Add(
            PassPrompt.At(ButtonX, CentreY),
            WithIcon(MenuButton, "menu").At(-ButtonX, CentreY),
            WithIcon(PassButton, "pass").At(ButtonX, CentreY));
    }

    public Button MenuButton { get; } = Kit.SecondaryButton("key_Menu", ButtonWidth, Height);

    public Button PassButton { get; } = Kit.PrimaryButton("key_Pass", ButtonWidth, Height);

    public PassPrompt PassPrompt { get; } = new PassPrompt().Hidden();

    protected override void Arrange()
    {
        base.Arrange();
        // Copied at each arrangement, so the icon follows the label's current colour.
        PassButton.Icon!.Tint = PassButton.Label!.Style.Color;
    }

    private static Button WithIcon(Button button, string icon)
    {
        button.Icon = button.Add(Kit.Icon(icon, 40).At(-44, 3));
        button.Label!.Sized(84, 40).At(22, 3).Style = Caption;
        return button;
    }
}
