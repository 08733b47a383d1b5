/*
 * Guards a scene change behind a rewarded video. Initialize subscribes to the ad's reward and
 * close events, whose handlers set two flags; Update acts on those flags and on PresenterState.
 * Fade shows the cover for one step and leads to ShowRewardMovie, where a close without a reward
 * loads the game scene, while reward and close together lead to PassThrough. Subclasses call
 * Initialize from their own start-up, and OnDestroy undoes its subscriptions.
 */
using LumoReversi.Services.Ads;

namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>A screen that lets the player on to another scene once a rewarded video was watched and closed.</summary>
public abstract class RewardVideoGate : Widget
{
    private const string ButtonText = "動画を見る";
    private const string LoadingText = "Loading";

    private bool _rewarded;
    private bool _closed;

    protected RewardVideoGate(AdMobRewardVideo adMobReward, SceneObject? fadeObject) =>
        (AdMobReward, FadeObject) = (adMobReward, fadeObject);

    /// <summary>How far the player has come through the gate.</summary>
    public enum State
    {
        None,
        LoadingRewardVideo,
        LoadedRewardVideo,
        Fade,
        ShowRewardMovie,
        SceneChange,
        Finish,
    }

    public State PresenterState { get; private set; }

    protected AdMobRewardVideo AdMobReward { get; }

    /// <summary>The caption of the button that offers the video.</summary>
    protected abstract Text Caption { get; }

    private SceneObject? FadeObject { get; }

    public void ChangeState(State state) => PresenterState = state;

    /// <summary>
    /// The reward alone loads nothing: Update holds in SceneChange until the close event has been
    /// reported too.
    /// </summary>
    public void OnAppLovinHandleShowResultFinished()
    {
        _rewarded = true;
        ChangeState(State.SceneChange);
    }

    public void OnAppLovinHandleHiddenRewarded() => _closed = true;

    protected abstract void PassThrough();

    /// <summary>Closes the gate and begins to listen to the video.</summary>
    protected void Initialize()
    {
        AdMobReward.OnAdRewarded += OnAppLovinHandleShowResultFinished;
        AdMobReward.OnAdClose += OnAppLovinHandleHiddenRewarded;
        (_rewarded, _closed) = (false, false);
        FadeObject?.SetActive(false);
        ChangeState(State.None);
    }

    /// <summary>
    /// Sets caption and state from one reading of IsLoaded, so the two agree.
    /// </summary>
    protected void ShowVideoStatus()
    {
        var isLoaded = AdMobReward.IsLoaded;
        Caption.Value = isLoaded ? ButtonText : LoadingText;
        ChangeState(isLoaded ? State.LoadedRewardVideo : State.LoadingRewardVideo);
    }

    protected override void Update()
    {
        switch (PresenterState)
        {
            // Polled on each update until the video is ready; after that the state is
            // LoadedRewardVideo, which has no case here and waits for a click.
            case State.LoadingRewardVideo when AdMobReward.IsLoaded:
                ShowVideoStatus();
                break;
            case State.Fade:
                FadeObject?.SetActive(true);
                ChangeState(State.ShowRewardMovie);
                break;
            case State.ShowRewardMovie when _closed && !_rewarded:
                SceneManager.Current.Load(DiagnosisScenes.Game);
                break;
            case State.SceneChange when _closed && _rewarded:
                PassThrough();
                // Finish matches no case, so a later update does not call PassThrough again.
                ChangeState(State.Finish);
                break;
        }
    }

    protected override void OnDestroy()
    {
        AdMobReward.OnAdRewarded -= OnAppLovinHandleShowResultFinished;
        AdMobReward.OnAdClose -= OnAppLovinHandleHiddenRewarded;
    }
}
