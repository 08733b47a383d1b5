/*
 * Runs the panel between a failed round and what follows it. Initialize either starts the timed
 * offer, which needs a first failure and a ready video, or goes straight to waiting for a tap.
 * From the offer, the video's closing leads to Continue or GameOver, while the No thanks button or
 * an empty gauge leads to the result. CurrentState guards these paths: the gauge runs only in
 * WaitContinue, and a tap counts only in WaitTap. Constructor must run before Awake, which
 * subscribes to the ads manager.
 */
using LumoReversi.Leftovers.CatTapping.Domain;
using LumoReversi.Leftovers.CatTapping.States;
using LumoReversi.Services.Ads;

namespace LumoReversi.Leftovers.CatTapping.Continuing;

/// <summary>For five seconds, offers one more try in return for watching a video.</summary>
public sealed class ContinuePresenter : SceneObject
{
    private const float CountTime = 5;
    private const float NoThanksDelaySeconds = 1;
    private const float EmptyGauge = 0.01f;

    private readonly ContinueView _view;
    private RewardAdsManager _rewardAdsManager = null!;
    private StateMachine _stateMachine = null!;
    private Player _player = null!;

    public ContinuePresenter() => _view = Add(new ContinueView());

    /// <summary>How far the offer has got.</summary>
    public enum State
    {
        None,
        WaitContinue,
        WaitTap,
        Timeup,
        ShowRewardMovie,
        Restart,
        Finish,
    }

    public State CurrentState { get; private set; }

    [Inject]
    public void Constructor(Player player, StateMachine stateMachine) =>
        (_player, _stateMachine, _rewardAdsManager) = (player, stateMachine, RewardAdsManager.Instance);

    public void Initialize(int retryNum)
    {
        CurrentState = State.None;
        _view.NoThanksButton.SetActive(false);
        _view.TapToRestartText.SetActive(false);
        _view.ScoreValueText.Value = $"{_player.CorrectNum}";
        // Only a first failure switches the presenter and its view on; with any other retryNum
        // their visibility stays as it was.
        if (retryNum == 0)
        {
            Enable();
            _view.SetActive(true);
        }

        if (retryNum == 0 && _rewardAdsManager.IsReady)
        {
            ShowOffer().Forget();
        }
        else
        {
            ShowWithoutOffer();
        }
    }

    public void Enable() => SetActive(true);

    public void Disable() => SetActive(false);

    public void OnContinueButtonClicked()
    {
        if (_rewardAdsManager.Show())
        {
            // Leaving WaitContinue stops the gauge, so the offer can't time out while the video
            // plays.
            CurrentState = State.ShowRewardMovie;
        }
        else
        {
            // The state is still WaitContinue here, so the gauge runs on behind the hidden view
            // and its end leads to the result.
            _view.SetActive(false);
        }
    }

    public void OnNoThanksButtonClicked() => GameOver();

    public void OnTapPanelClicked()
    {
        if (CurrentState == State.WaitTap)
        {
            GameOver();
        }
    }

    /// <summary>Has no effect: the reward counts once the video is closed.</summary>
    public void OnAdRewarded()
    {
    }

    public void OnAdClosed()
    {
        Log.Info("ContinuePresenter.OnAdClosed");
        if (_rewardAdsManager.HasReceivedReward)
        {
            Log.Info("ContinuePresenter.OnAdClosed Continue");
            Continue();
        }
        else
        {
            Log.Info("ContinuePresenter.OnAdClosed GameOver");
            GameOver();
        }
    }

    public void Continue()
    {
        // A retryNum of 1 skips the offer and resets the view to the tap prompt, which LeaveFor
        // then hides.
        Initialize(retryNum: 1);
        _player.Continue();
        LeaveFor(GameState.CountDown);
    }

    public void GameOver()
    {
        // Stops the gauge, which would otherwise run out behind the result and end the game a second time.
        CurrentState = State.Finish;
        LeaveFor(GameState.Result);
    }

    protected override void Awake()
    {
        _view.ContinueButton.OnClick(OnContinueButtonClicked);
        _view.NoThanksButton.OnClick(OnNoThanksButtonClicked);
        _rewardAdsManager.OnAdClose += OnAdClosed;
        _rewardAdsManager.OnAdRewarded += OnAdRewarded;
    }

    protected override void Update()
    {
        if (CurrentState != State.WaitContinue)
        {
            return;
        }

        // Frame time is scaled to the five seconds: a frame of 0.05 seconds takes 0.01 off the
        // gauge. Since the offer ends at 0.01 rather than at zero, it lasts about 4.95 seconds.
        _view.GaugeImage.FillAmount -= Clock.DeltaTime / CountTime;
        if (_view.GaugeImage.FillAmount <= EmptyGauge)
        {
            _view.GaugeImage.FillAmount = 0;
            CurrentState = State.Timeup;
            LeaveFor(GameState.Result);
        }
    }

    protected override void OnDestroy()
    {
        // Without this the ads manager would go on calling a destroyed presenter.
        _rewardAdsManager.OnAdClose -= OnAdClosed;
        _rewardAdsManager.OnAdRewarded -= OnAdRewarded;
    }

    private async Task ShowOffer()
    {
        _view.EnableContinue(retryNum: 0);
        _view.GaugeImage.FillAmount = 1;
        CurrentState = State.WaitContinue;
        await Delay.Seconds(NoThanksDelaySeconds, Lifetime);
        _view.NoThanksButton.SetActive(true);
    }

    private void ShowWithoutOffer()
    {
        _view.DisableContinue();
        // Any positive retryNum does here: it brings back the background that the line above hid,
        // but not the gauge and button.
        _view.EnableContinue(retryNum: 2);
        _view.TapToRestartText.SetActive(true);
        CurrentState = State.WaitTap;
    }

    private void LeaveFor(int gameState)
    {
        _stateMachine.ChangeState(gameState);
        _view.SetActive(false);
    }
}
