namespace LumoReversi.Services.Ads.Offer;

/// <summary>A screen that opens the video offer: it pays the reward and brings its music back.</summary>
public interface IVideoOpener
{
    void OnAdRewarded();

    /// <summary>The video is over: it was closed, or it never opened.</summary>
    void OnAdClose();
}
