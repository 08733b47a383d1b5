using LumoReversi.UI;

namespace LumoReversi.Services.Ads.Offer;

/// <summary>The parts of the offer panel that share their name with a widget used elsewhere.</summary>
public static class AdditionalPointDialog
{
    /// <summary>The panel's place for a banner of its own, which stays empty.</summary>
    public sealed class AdBannerView : View;
}
