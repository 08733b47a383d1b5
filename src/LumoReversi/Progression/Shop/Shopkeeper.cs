/*
 * Draws the shopkeeper beside a speech bubble; Say translates a term into the bubble and makes it
 * pop.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Shop;

/// <summary>Madame Miso behind her counter, with a word for every occasion.</summary>
public sealed class Shopkeeper : Widget
{
    private readonly Text _speechText = Kit.Text("", Theme.Small.In(Theme.Ink).Bold(), 336, lines: 3);
    private readonly Widget _bubble;
    private Tween? _pop;

    public Shopkeeper()
    {
        _bubble = Kit.SpeechBubble(_speechText, -Vector2.UnitX);
        Add(
            Kit.Glow(Theme.Gold.WithAlpha(0.5f), 440).At(-204, 0),
            new Sway(Kit.Picture("Textures/Characters/miso", 360, 360)) { Height = 4 }.At(-204, 10),
            _bubble.At(140, -32));
    }

    public void Say(string term)
    {
        _speechText.Value = Translations.Get(term);
        // A pop still running is stopped first, or two tweens would write the bubble's scale when
        // Say is called again within 0.25 seconds.
        _pop?.Kill();
        _bubble.Scale = 0.9f;
        _pop = _bubble.ScaleTo(1, 0.25f, Ease.OutBack);
    }
}
