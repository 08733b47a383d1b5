using LumoReversi.Services.Ads.Local;

namespace LumoReversi.Testing.Steps;

/// <summary>What a player does about the ads.</summary>
public static class AdSteps
{
    public static void CloseAdIfUp(this Phone phone)
    {
        if (phone.CanTap("Close ad"))
        {
            phone.Tap("Close ad");
        }
    }

    /// <summary>From the open offer panel through the whole video.</summary>
    public static void WatchVideo(this Phone phone)
    {
        phone.Tap("Watch", "Yes");
        phone.Wait(VideoAdScreen.Seconds + 0.5);
        phone.Tap("Close ad");
    }
}
