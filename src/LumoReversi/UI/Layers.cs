namespace LumoReversi.UI;

/// <summary>The order of the top-level objects that lie over every scene.</summary>
public static class Layers
{
    public const int Dialog = 100;
    public const int Banner = 200;
    public const int FullScreenAd = 300;
    public const int Debug = 400;
}
