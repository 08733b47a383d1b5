namespace LumoReversi.Services.Ads;

/// <summary>The ids under which the ad network knows the game and its ad units.</summary>
public sealed record AdSettings
{
    public AdIds Application { get; init; } = new();

    public AdIds Banner { get; init; } = new();

    public AdIds Interstitial { get; init; } = new();

    public AdIds RewardedVideo { get; init; } = new();

    public string RewardedVideoKeyword { get; init; } = "";

    public static AdSettings Load() => Assets.LoadSettings<AdSettings>("ads");
}

/// <summary>One id for each platform, and the one for test mode.</summary>
public sealed record AdIds(string iOS = "", string Android = "", string Test = "")
{
    public string InUse() => AdMobConstants.IsAdMobTestMode ? Test : Android;
}

/// <summary>The switch that makes every request ask for test ads.</summary>
public static class AdMobConstants
{
    public static bool IsAdMobTestMode => false;
}
