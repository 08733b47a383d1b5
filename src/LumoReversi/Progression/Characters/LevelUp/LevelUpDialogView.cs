/*
 * Places the portrait, heading, rows and OK button in one dialog; the caller creates the rows,
 * decides their order and keeps them to update their values later.
 */
using LumoReversi.UI;

namespace LumoReversi.Progression.Characters.LevelUp;

/// <summary>The character in rays of light, above the values that rose.</summary>
public sealed class LevelUpDialogView : View
{
    public LevelUpDialogView(ReadOnlySpan<SceneObject> rows) => Add(Kit.Dialog(
        new Widget().With(Kit.Rays(Theme.Gold.WithAlpha(0.6f), 520), CharacterImage),
        Kit.Caption(Kit.Heading("key_LevelUp")),
        Stack.Column(0, rows).On(Theme.Well, 0, 8),
        OkButton));

    public Image CharacterImage { get; } = Kit.Portrait(320);

    public Button OkButton { get; } = Kit.PrimaryButton("key_Ok");
}
