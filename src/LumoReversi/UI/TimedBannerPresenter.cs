namespace LumoReversi.UI;

/// <summary>Base of the banners that leave by themselves after a while, or at the end of the first touch.</summary>
public abstract class TimedBannerPresenter : PresenterBase
{
    public const float ShowTime = 5;

    private readonly TouchManager _touchManager = new();
    private IDisposable? _timer;
    private long _shownInFrame;

    protected void ShowForAWhile()
    {
        _shownInFrame = Clock.FrameCount;
        Show();
        _timer?.Dispose();
        _timer = Observable.Timer(TimeSpan.FromSeconds(ShowTime)).Subscribe(_ => Hide());
        _timer.AddTo(this);
    }

    protected override void Update()
    {
        _touchManager.Update();

        // The tap that brought the banner up ends in that same frame.
        if (_touchManager is { isTouched: true, touchPhase: TouchPhase.Ended } && Clock.FrameCount > _shownInFrame)
        {
            Hide();
        }
    }
}
