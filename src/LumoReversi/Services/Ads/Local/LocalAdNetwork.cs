/*
 * Implements IAdNetwork with the game's own widgets. Load answers before it returns, so a wrapper
 * holds its next ad straight away; the AdScreen itself is made only when that ad is shown, and
 * Dispose destroys it.
 */
using LumoReversi.UI;

namespace LumoReversi.Services.Ads.Local;

/// <summary>The game's own ad network: Lumo's businesses advertise in turn, and nothing leaves the machine.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    private int _shownAds;

    /// <summary>
    /// The day of the year picks the first business: day 32 starts at 32 % 6 = 2, the fortunes, and
    /// the next ad shown is the post.
    /// </summary>
    public void Initialize() => _shownAds = Clock.Now.DayOfYear;

    public IDisposable ShowBanner(string unitId)
    {
        var banner = new BannerStrip { Layer = Layers.Banner };
        banner.KeepAcrossScenes();
        return Disposable.Create(banner.DestroyObject);
    }

    public void Load(AdRequest request, Action<IFullScreenAd?, string?> answer) => answer(new LoadedAd(this, request), null);

    private sealed class LoadedAd(LocalAdNetwork network, AdRequest request) : IFullScreenAd
    {
        private AdScreen? _screen;

        public string ResponseInfo => $"local {request.UnitId}";

        /// <summary>
        /// Stays false once shown, even after the screen is destroyed.
        /// </summary>
        public bool CanShow => _screen is null;

        public void Show(IAdListener listener)
        {
            var advert = Advert.InTurn(network._shownAds++);
            _screen = request.Format == AdFormat.Interstitial
                ? new AdScreen(advert, listener)
                : new VideoAdScreen(advert, listener);
            _screen.KeepAcrossScenes();
        }

        public void Dispose() => _screen?.DestroyObject();
    }
}
