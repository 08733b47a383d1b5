/*
 * Draws a small framed plate with a caption that says "Ad" in the device's language.
 */
using LumoReversi.UI;
using LumoReversi.UI.Languages;

namespace LumoReversi.Services.Ads;

/// <summary>The tag that marks something as an ad.</summary>
public sealed class AdBannerView : View
{
    private readonly Text _captionText = Kit.Text("", Theme.MediumBold.In(Theme.Mist) with { Size = 20 }, 48);

    public AdBannerView() =>
        Add(Kit.Panel(Theme.Well with { Radius = 8, Edge = Theme.Mist.WithAlpha(0.6f) }, 56, 32).With(_captionText));

    /// <summary>
    /// The caption is empty until this runs; a device language other than English gets the Japanese
    /// word.
    /// </summary>
    protected override void Awake() =>
        _captionText.Value = Localize.GetDeviceLanguage() == Localize.DeviceLanguageEnglish ? "Ad" : "広告";
}
