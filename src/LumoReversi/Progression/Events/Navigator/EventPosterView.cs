/*
 * Builds the poster once in the constructor, then swaps its contents in SetEvent. Arrange fits the
 * opponents into the height left above the controls, whose number differs between navigators, by
 * scaling the whole cast as one group.
 */
using LumoReversi.Progression.Stages;
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Progression.Events.Navigator;

/// <summary>An event's backdrop, name and time, with its opponents as large as the controls below them allow.</summary>
public sealed class EventPosterView : View
{
    private const float LeadSize = 520;
    private const float FlankSize = 272;
    private const float FlankX = 244;
    private const float CastTop = 472;

    // The opponents stand a little behind the plate under them.
    private const float CastOverlap = 40;

    private static readonly Surface Plate = Theme.Well with { Top = Theme.Night, Bottom = Theme.Night.WithAlpha(0.88f) };

    private readonly Text _nameText = Kit.Heading();
    private readonly Image _kindIcon = Kit.Picture(64, 64);
    private readonly Text _blurbText = Kit.Text("", Theme.Small.Left().In(Theme.Paper), 536, lines: 2);
    /// <summary>
    /// The lead comes first, then the left and the right flank; SetEvent assigns the cast in this
    /// order.
    /// </summary>
    private readonly Image[] _portraits = [Kit.Portrait(LeadSize), Kit.Portrait(FlankSize), Kit.Portrait(FlankSize)];
    private readonly Widget _cast;
    private readonly Stack _controls;

    public EventPosterView(Button backButton, Widget period, ReadOnlySpan<SceneObject> controls)
    {
        // The lead is added last to lie over the flanks: a flank's inner edge is at 244 - 136 =
        // 108, well within the lead's half size of 260.
        _cast = new Widget().With(
            Kit.Rays(Theme.Gold.WithAlpha(0.35f), 760),
            new Sway(_portraits[1]) { Seconds = 3.8f }.At(-FlankX, -96),
            new Sway(_portraits[2]) { Seconds = 2.7f }.At(FlankX, -96),
            new Sway(_portraits[0]) { Swell = 0.008f });
        _controls = Kit.Column([Kit.Row(_kindIcon, _blurbText).On(Plate, 20, 8), .. controls]);
        Add(Kit.Page(new StageBackdrop(), _nameText, backButton, _cast, new Fireflies(), _controls, period.At(0, 492)));
    }

    public void SetEvent(string name, EventKind kind, IReadOnlyList<Sprite> cast)
    {
        _nameText.Value = name;
        _kindIcon.Sprite = Kit.IconSprite(kind.Icon);
        _blurbText.Value = Translations.Get(kind.BlurbTerm);
        foreach (var (index, portrait) in _portraits.Index())
        {
            // A cast of fewer than three sets the remaining portraits to null, which clears an
            // earlier event's pictures; opponents after the third are not shown.
            portrait.Sprite = cast.ElementAtOrDefault(index);
        }
    }

    protected override void Arrange()
    {
        // The base arranges first, because the lines below read the size of the controls.
        base.Arrange();
        var bottom = Theme.BodyBottom + Theme.Gap;
        var feet = bottom + _controls.Size.Y - CastOverlap;
        _controls.Position = new Vector2(0, bottom + (_controls.Size.Y / 2));
        // The scale is the free height over the lead's full size, and never above 1. If the
        // controls end at 92, the feet are at 52, leaving 420 of 520, a scale of about 0.81.
        _cast.Scale = MathF.Min((CastTop - feet) / LeadSize, 1);
        // Positions are centres, so half the scaled height is added to the feet. In the same
        // example that is 52 + 210 = 262, which puts the top exactly at CastTop.
        _cast.Position = new Vector2(0, feet + (LeadSize * _cast.Scale / 2));
    }
}
