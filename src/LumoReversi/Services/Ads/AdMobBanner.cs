namespace LumoReversi.Services.Ads;

/// <summary>Asks for the banner, which outlives this object and stays for the whole run.</summary>
public sealed class AdMobBanner : SceneSingleton<AdMobBanner>
{
    private IAdNetwork _network = null!;

    [Inject]
    public void Construct(IAdNetwork network) => _network = network;

    public void RequestBanner() => _network.ShowBanner(AdSettings.Load().Banner.InUse()).AddTo(SceneManager.Current.Persistent);

    // For tracing a network that reports on its banner; none is registered.
    public void HandleAdLoaded() => Log.Info("HandleAdLoaded event received");

    public void HandleFailedToReceiveAd(string message) =>
        Log.Info($"HandleFailedToReceiveAd event received with message: {message}");

    public void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    public void HandleAdClosed() => Log.Info("HandleAdClosed event received");

    public void HandleAdLeavingApplication() => Log.Info("HandleAdLeavingApplication event received");
}
