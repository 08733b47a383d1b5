using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>The menu button on the left and the pass button on the right; the turn indicator lies between them.</summary>
public sealed class HeaderMenuView : View
{
    public const float CentreY = 588;
    public const float Height = 76;

    private const float ButtonWidth = 152;
    private const float ButtonX = 268;

    public HeaderMenuView()
    {
        PassButton.Interactable = false;
        Add(WithIcon(MenuButton, "menu").At(-ButtonX, CentreY), WithIcon(PassButton, "pass").At(ButtonX, CentreY));
    }

    public Button MenuButton { get; } = Kit.SecondaryButton("key_Menu", ButtonWidth, Height);

    public Button PassButton { get; } = Kit.PrimaryButton("key_Pass", ButtonWidth, Height);

    private static Button WithIcon(Button button, string icon)
    {
        button.Icon = button.Add(Kit.Icon(icon, 40).At(-44, 3));
        var label = button.Label!.Sized(84, 40).At(22, 3);
        label.Style = label.Style with { Size = 26 };
        return button;
    }
}
