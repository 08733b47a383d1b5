namespace LumoReversi.UI;

/// <summary>The order of the top-level objects that lie over every scene.</summary>
public static class Layers
{
    public const int Dialog = 100;
    public const int Banner = 200;

    /// <summary>Above the ad banner, which it covers, and every dialog.</summary>
    public const int SaveNotice = 250;
    public const int FullScreenAd = 300;
    public const int Debug = 400;
}
