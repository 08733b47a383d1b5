namespace LumoReversi.Services.Ads;

/// <summary>The networks that a rewarded video could come from; only one is served.</summary>
public enum AdType
{
    AppLovin,
    SecondNetwork,
    AdMob,
}

/// <summary>Hands requests for a rewarded video to the chosen network's wrapper.</summary>
public sealed class RewardAdsManager : SceneSingleton<RewardAdsManager>
{
    public event Action? OnAdClose;

    public event Action? OnAdRewarded;

    public AdType AdType { get; init; } = AdType.AdMob;

    public AdMobRewardVideo? AdMobRewardVideo { get; init; }

    public bool IsReady => ServedVideo is { IsLoaded: true };

    public bool HasReceivedReward => AdType is not (AdType.AppLovin or AdType.SecondNetwork) && ServedVideo is { Rewarded: true };

    private AdMobRewardVideo? ServedVideo =>
        AdType == AdType.AdMob ? AdMobRewardVideo : throw new ArgumentOutOfRangeException(nameof(AdType));

    /// <summary>Asking for the instance is all the start-up that the manager needs.</summary>
    public void Initialize()
    {
    }

    public bool Show() => ServedVideo?.Show() ?? false;

    /// <summary>The result of a network that is not served is ignored.</summary>
    public void HandleAppLovinResult()
    {
    }

    /// <inheritdoc cref="HandleAppLovinResult"/>
    public void HandleSecondNetworkResult()
    {
    }

    protected override void Awake()
    {
        if (AdMobRewardVideo is { } video)
        {
            video.OnAdClose += () => OnAdClose?.Invoke();
            video.OnAdRewarded += () => OnAdRewarded?.Invoke();
        }
    }
}
