namespace LumoReversi.Services.Ads;

/// <summary>Starts the ad network, before the first scene.</summary>
public static class AdMobInitializer
{
    public static void Initialize(IAdNetwork network)
    {
        Log.Info("AdMobInitializer.Initialize");
        network.Initialize();
    }

    public static string GetAppId() => AdSettings.Load().Application.InUse();
}
