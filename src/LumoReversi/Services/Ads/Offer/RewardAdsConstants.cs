namespace LumoReversi.Services.Ads.Offer;

/// <summary>How often rewarded videos pay, and how much.</summary>
public static class RewardAdsConstants
{
    public const int WatchPointAddedVideoTimesPerDay = 2;
    public const int RewardVideoAdditionalDiamond = 1;
}
