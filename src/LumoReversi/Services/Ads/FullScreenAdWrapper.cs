namespace LumoReversi.Services.Ads;

/// <summary>
/// Keeps one full-screen ad loaded. The network's callbacks only set flags, which become events in the wrapper's
/// update: so a wrapper belongs where it stays active while its ad is up.
/// </summary>
public abstract class FullScreenAdWrapper(string adName) : SceneObject, IAdListener
{
    private IAdNetwork _network = null!;
    private IFullScreenAd? _ad;

    public bool IsLoaded => _ad is { CanShow: true };

    /// <summary>How the log begins a failed load.</summary>
    protected virtual string LoadErrorName => adName;

    [Inject]
    public void Construct(IAdNetwork network) => _network = network;

    void IAdListener.Rewarded() => NoteRewarded();

    void IAdListener.Closed()
    {
        Log.Info($"{adName} Ad full screen content closed.");
        Load();
        NoteClosed();
    }

    void IAdListener.FailedToOpen(string error)
    {
        Log.Error($"{adName} ad failed to open full screen content with error : {error}");
        Load();
        NoteFailedToOpen();
    }

    /// <summary>Clears a flag, and tells whether it was set.</summary>
    protected static bool Take(ref bool flag)
    {
        var wasSet = flag;
        flag = false;
        return wasSet;
    }

    protected abstract AdRequest CreateRequest(AdSettings settings);

    protected virtual void NoteRewarded()
    {
    }

    protected abstract void NoteClosed();

    protected abstract void NoteFailedToOpen();

    protected override void Start() => Load();

    protected override void OnDestroy() => Hold(null);

    protected void ShowLoadedAd() => _ad!.Show(this);

    protected virtual void Load()
    {
        Hold(null);
        _network.Load(CreateRequest(AdSettings.Load()), OnLoadAnswered);
    }

    private void OnLoadAnswered(IFullScreenAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error($"{LoadErrorName} ad failed to load an ad with error : {error}");
        }
        else if (IsDestroyed)
        {
            ad.Dispose();
        }
        else
        {
            Log.Info($"{adName} ad loaded with response : {ad.ResponseInfo}");
            Hold(ad);
        }
    }

    private void Hold(IFullScreenAd? ad)
    {
        _ad?.Dispose();
        _ad = ad;
    }
}
