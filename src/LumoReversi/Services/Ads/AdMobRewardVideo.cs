namespace LumoReversi.Services.Ads;

/// <summary>A scene's rewarded video. Each wrapper has flags of its own, so a video pays on the screen that showed it.</summary>
public sealed class AdMobRewardVideo() : FullScreenAdWrapper("Rewarded")
{
    private bool _closed;
    private bool _rewarded;
    private bool _failed;

    public event Action? OnAdRewarded;

    public event Action? OnAdClose;

    /// <summary>The video that was asked to show did not open.</summary>
    public event Action? OnAdFailedToLoad;

    /// <summary>Whether the last video's reward reached a handler.</summary>
    public bool Rewarded { get; private set; }

    public void ResetState() => (_closed, _rewarded, _failed, Rewarded) = (false, false, false, false);

    public bool Show()
    {
        if (!IsLoaded)
        {
            Load();
            return false;
        }

        ResetState();
        ShowLoadedAd();
        return true;
    }

    protected override AdRequest CreateRequest(AdSettings settings) =>
        new(AdFormat.RewardedVideo, settings.RewardedVideo.InUse(), settings.RewardedVideoKeyword);

    protected override void Load()
    {
        Log.Info("Loading the rewarded ad.");
        base.Load();
    }

    protected override void NoteRewarded()
    {
        Log.Info("AdMob Rewarded");
        _rewarded = true;
    }

    protected override void NoteClosed() => _closed = true;

    protected override void NoteFailedToOpen() => _failed = true;

    protected override void Update()
    {
        if (Take(ref _rewarded) && OnAdRewarded is { } reward)
        {
            Log.Info("Update OnAdRewarded");
            reward();
            Rewarded = true;
        }

        if (Take(ref _closed) && OnAdClose is { } close)
        {
            Log.Info("Update OnAdClose");
            close();
        }

        if (Take(ref _failed))
        {
            OnAdFailedToLoad?.Invoke();
        }
    }
}
