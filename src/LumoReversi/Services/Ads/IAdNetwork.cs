namespace LumoReversi.Services.Ads;

/// <summary>The port to whatever supplies the ads.</summary>
public interface IAdNetwork
{
    void Initialize();

    /// <summary>Puts a banner across the bottom of the screen, until the result is disposed.</summary>
    IDisposable ShowBanner(string unitId);

    /// <summary>Answers, at once or later, with an ad or else with the reason why there is none.</summary>
    void Load(AdRequest request, Action<IFullScreenAd?, string?> answer);
}

/// <summary>A loaded interstitial or rewarded video; it can be shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show(IAdListener listener);
}

/// <summary>Hears how a shown ad went: it either fails to open or closes, and a video may reward before it closes.</summary>
public interface IAdListener
{
    void Rewarded();

    void Closed();

    void FailedToOpen(string error);
}

/// <summary>The kinds of ad that take the whole screen.</summary>
public enum AdFormat
{
    Interstitial,
    RewardedVideo,
}

/// <summary>What a wrapper asks the network for.</summary>
public sealed record AdRequest(AdFormat Format, string UnitId, string Keyword = "");
