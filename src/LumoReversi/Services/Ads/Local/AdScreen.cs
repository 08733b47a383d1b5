/*
 * Builds a business's full-screen poster from an Advert and reports its closing to an IAdListener.
 * The constructor lays out every widget, and after that only the close button changes anything
 * here. LoadedAd in LocalAdNetwork makes this class itself for an interstitial, and the derived
 * VideoAdScreen for a rewarded video, which goes on changing Speech.
 */
using LumoReversi.UI;
using LumoReversi.UI.Motion;

namespace LumoReversi.Services.Ads.Local;

/// <summary>A business's poster over the whole screen, until the player closes it.</summary>
public class AdScreen : Widget
{
    public AdScreen(Advert advert, IAdListener listener)
    {
        Layer = Layers.FullScreenAd;
        var portrait = Kit.Portrait(620);
        portrait.Sprite = advert.Portrait;
        var signboard = Theme.Panel with { Top = advert.Color, Bottom = advert.Color.Mix(Theme.Night, 0.6f), Gloss = 0.12f };
        var closeButton = Kit.IconButton("close", "Close ad");
        closeButton.OnClick(() =>
        {
            SetActive(false);
            // FullScreenAdWrapper answers Closed by loading its next ad, which first disposes this
            // one and destroys this screen, so the call comes last.
            listener.Closed();
        });
        Add(
            Kit.Backdrop(advert.Backdrop),
            Kit.Panel(new Surface(Theme.Night.WithAlpha(0.2f), Theme.Night.WithAlpha(0.7f)), Canvas.Width, Canvas.Height),
            new Entrance { FromScale = 0.9f }.With(
                Kit.Rays(Theme.Gold.WithAlpha(0.5f), 900).At(0, 20),
                new Sway(portrait).At(0, -30),
                Kit.SpeechBubble(Speech, -Vector2.UnitY).At(0, 360),
                Kit.Column(Kit.Caption(Kit.Heading(advert.NameTerm, 592)), Kit.Paragraph(advert.SloganTerm, lines: 2))
                    .On(signboard, 32, Theme.WideGap).At(0, -412)),
            new AdBannerView { Scale = 1.5f }.At(-Theme.CornerX, Theme.HeaderY),
            closeButton.At(Theme.CornerX, Theme.HeaderY));
        Speech.Value = Translations.Get(advert.LineTerm(0));
    }

    protected Text Speech { get; } = Kit.Text("", Theme.MediumBold.In(Theme.Ink), Theme.DialogWidth, lines: 2);
}
