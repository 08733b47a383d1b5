/*
 * Offers a video in exchange for the test's result. Awake finds the view, Start wires its button
 * and sets up the gate, and a click shows the video; the base class's Update then waits for both
 * reward and close before it calls PassThrough.
 */
using LumoReversi.Services.Ads;

namespace LumoReversi.Leftovers.Diagnoses;

/// <summary>Trades the test's result for a video. It needs a <see cref="FinishDialogView"/> as a child.</summary>
public sealed class FinishDialogPresenter(AdMobRewardVideo adMobReward, SceneObject? fadeObject = null)
    : RewardVideoGate(adMobReward, fadeObject)
{
    private FinishDialogView _finishDialogView = null!;

    protected override Text Caption => _finishDialogView.ButtonText;

    public void OnOKButtonClicked()
    {
        // The state advances only if Show returns true; otherwise the dialog stays as it is.
        if (AdMobReward.Show())
        {
            ChangeState(State.Fade);
        }
    }

    public void BackToTitle() => SceneManager.Current.Load(DiagnosisScenes.Title);

    /// <summary>
    /// Grants the reward without a video, but the result scene still waits for the ad's close
    /// event.
    /// </summary>
    public void ResumeGame()
    {
        Log.Info("FinishDialogPresenter.ResumeGame");
        OnAppLovinHandleShowResultFinished();
    }

    protected override void Awake()
    {
        if (Children.OfType<FinishDialogView>().FirstOrDefault() is not { } view)
        {
            SetActive(false);
            throw new InvalidOperationException("welcomeBackView の取得に失敗");
        }

        _finishDialogView = view;
    }

    protected override void Start()
    {
        _finishDialogView.OkButton.OnClick(OnOKButtonClicked);
        Initialize();
        ShowVideoStatus();
    }

    protected override void PassThrough()
    {
        Log.Info("SceneChange");
        SceneManager.Current.Load(DiagnosisScenes.Result);
    }
}
