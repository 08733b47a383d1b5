namespace LumoReversi.Services.Ads;

/// <summary>The ad between a match and what follows it; the home scene holds one for all its screens.</summary>
public sealed class AdMobInterstitial() : FullScreenAdWrapper("Interstitial")
{
    private bool _closed;

    /// <summary>Also raised for an ad that failed to open, so that nobody waits for it for ever.</summary>
    public event Action? OnAdClose;

    public bool IsShow { get; private set; }

    protected override string LoadErrorName => "interstitial";

    public bool Show()
    {
        if (!IsLoaded)
        {
            return false;
        }

        (_closed, IsShow) = (false, true);
        ShowLoadedAd();
        return true;
    }

    /// <summary>Goes on after the ad, or at once without one; true when an ad is up. Calls meanwhile are dropped.</summary>
    public bool ShowThen(Action next)
    {
        if (IsShow || _closed)
        {
            return true;
        }

        if (!Show())
        {
            next();
            return false;
        }

        OnAdClose += Continue;
        return true;

        void Continue()
        {
            OnAdClose -= Continue;
            next();
        }
    }

    public void HandleAdOpened() => Log.Info("HandleAdOpened event received");

    /// <summary>For a network that reports the close by an event instead of to the ad's listener.</summary>
    public void HandleAdClosed()
    {
        Log.Info("HandleAdClosed event received");
        Load();
        NoteClosed();
    }

    protected override AdRequest CreateRequest(AdSettings settings) => new(AdFormat.Interstitial, settings.Interstitial.InUse());

    protected override void NoteClosed() => (_closed, IsShow) = (true, false);

    protected override void NoteFailedToOpen() => NoteClosed();

    protected override void Update()
    {
        if (Take(ref _closed))
        {
            OnAdClose?.Invoke();
        }
    }
}
