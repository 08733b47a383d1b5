namespace LumoReversi.Services.Ads;

/// <summary>Asks for the banner, which outlives this object and stays for the whole run.</summary>
public sealed class AdMobBanner : SceneSingleton<AdMobBanner>
{
    private IAdNetwork _network = null!;

    [Inject]
    public void Construct(IAdNetwork network) => _network = network;

    public void RequestBanner() => _network.ShowBanner(AdSettings.Load().Banner.InUse()).AddTo(SceneManager.Current.Persistent);
}
