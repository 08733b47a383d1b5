/*
 * Puts one icon button in the menu and on Start wires it to load the support scene, whose Back
 * button loads the home scene again.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;
using LumoReversi.UI;

namespace LumoReversi.Services.Support;

/// <summary>The home menu's way to the support screen.</summary>
public sealed class SupportSceneButton : PresenterBase
{
    private readonly Button _supportSceneButton = Kit.IconButton("support", "Support");

    public SupportSceneButton() => Add(_supportSceneButton);

    protected override void Start() =>
        _supportSceneButton.OnClick(SoundConstants.SE_TapButton, () => SceneManager.Current.Load(SceneNames.Support));
}
