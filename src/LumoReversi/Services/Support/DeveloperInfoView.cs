/*
 * Stacks the logo, a version label that fills in its own text, the credits and a close button,
 * which DeveloperInfoPresenter wires to hide the panel.
 */
using LumoReversi.Services.Versions;
using LumoReversi.UI;

namespace LumoReversi.Services.Support;

/// <summary>The logo, the version and the credits.</summary>
public sealed class DeveloperInfoView : View
{
    public DeveloperInfoView() => Add(Kit.Dialog(
        Kit.Picture("Textures/logo", 480, 225),
        new ApplicationVersionView(),
        Kit.Text("key_Credits", Theme.Small, Theme.DialogWidth, lines: 2),
        CloseButton));

    public Button CloseButton { get; } = Kit.PrimaryButton("key_Close");
}
