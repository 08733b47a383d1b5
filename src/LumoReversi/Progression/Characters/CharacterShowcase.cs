using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Characters;

/// <summary>One character in the light, to stand above a list.</summary>
public sealed class CharacterShowcase : View
{
    public CharacterShowcase() =>
        Add(new Fireflies(), Kit.Rays(Theme.Gold.WithAlpha(0.4f), 560).At(0, 300), new Sway(Portrait).At(0, 300));

    public Image Portrait { get; } = Kit.Portrait(440);
}
