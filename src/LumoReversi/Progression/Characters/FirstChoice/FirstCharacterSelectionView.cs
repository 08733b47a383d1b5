/*
 * Arranges the first-choice page around a single character whose image, name and story the
 * presenter replaces on each turn of the page. The property initializers run before the
 * constructor body, so the widgets already exist when the layout uses them. No back button is
 * passed, which leaves the arrows and OK as the page's controls.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Characters.FirstChoice;

/// <summary>One rival between two arrows, with her name and story below.</summary>
public sealed class FirstCharacterSelectionView : View
{
    public FirstCharacterSelectionView() => Add(Kit.Page(
        Kit.Backdrop("story_rooftops"),
        Kit.Heading("key_ChooseFirstCharacter"),
        backButton: null,
        Kit.Rays(Theme.Gold.WithAlpha(0.45f), 680).At(0, 232),
        new Sway(CharacterImage).At(0, 232),
        LeftButton.At(-292, 216),
        RightButton.At(292, 216),
        Kit.Column(Kit.Caption(CharacterNameText), CharacterDetailText).On(Theme.Panel, 32, 24).At(0, -220),
        OkButton.At(0, -480)));

    public Image CharacterImage { get; } = Kit.Picture(512, 512);

    public Text CharacterNameText { get; } = Kit.Heading();

    public Text CharacterDetailText { get; } = Kit.Text("", Theme.Medium, 592, lines: 5);

    public Button LeftButton { get; } = Kit.IconButton("left", "Left");

    public Button RightButton { get; } = Kit.IconButton("right", "Right");

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok", 400);
}
