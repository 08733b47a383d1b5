/*
 * Drives the life bar for one type of life. Each frame Update calls Refresh, which lets
 * LifeManager catch up with the clock and then redraws the gauge, the texts and the button. The
 * button and the not-enough-life notice both lead to OfferVideo, which hands this object over as
 * the video's opener; the reward then comes back through OnAdRewarded.
 */
using LumoReversi.Audio;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.UI;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Progression.Life.Bar;

/// <summary>The life bar, as wide as a page. Life recovers only while a bar is shown, and then catches up.</summary>
public sealed class LifeUIPresenter : PresenterBase, IVideoOpener
{
    private readonly LifeUIView _view = new();
    private readonly LifePresenter _lifePresenter = new();
    private readonly LifeRecoverTimeGuagePresenter _lifeRecoverTimeGuagePresenter = new();
    private LifeManager _lifeManager = null!;
    [Inject] private AdditionalPointPresenter _additionalPointPresenter = null!;
    [Inject] private NotEnoughLifePresenter _notEnoughLifePresenter = null!;
    private LifeType _lifeType;
    /// <summary>
    /// The reading that the texts show now; null means nothing is written yet for this type and
    /// forces the next UpdateView to write.
    /// </summary>
    private (int Point, int RestSeconds)? _written;

    public LifeUIPresenter() => Add(_view, _lifeRecoverTimeGuagePresenter.At(-24, -26), _lifePresenter.At(-24, 0));

    [Inject]
    public void Construct(LifeManager lifeManager) => _lifeManager = lifeManager;

    public void Show(LifeType lifeType)
    {
        (_lifeType, _written) = (lifeType, null);
        _lifePresenter.Show(lifeType);
        Show();
        LifeImage.LoadLifeImage(lifeType, _view.LifeImage);
        Refresh();
    }

    public override void Hide()
    {
        _lifePresenter.Hide();
        base.Hide();
    }

    /// <summary>
    /// The notice is shared between bars, so it gets this bar's own callback and its video refills
    /// the type shown here.
    /// </summary>
    public void ShowNotEnoughLifeDialog() => _notEnoughLifePresenter.Show(OfferVideo);

    /// <summary>Lets life catch up with the clock, and shows the result.</summary>
    public void Refresh()
    {
        _lifeManager.Update();
        UpdateView();
    }

    public void UpdateView()
    {
        var rest = _lifeManager.GetRestRecoveryTime(_lifeType);
        // Moves on every call, ahead of the early return, so the gauge glides while the texts
        // change only once a second.
        _lifeRecoverTimeGuagePresenter.Progress(rest, _lifeManager.GetMaxRecoveryTime(_lifeType));

        // Whole seconds are enough for the label: 59.9 and 59.2 both read as 59, so the second
        // call stops at the comparison. A new point count gets through even within the same
        // second.
        var reading = (Point: _lifeManager.GetPoint(_lifeType), RestSeconds: (int)rest);
        if (_written == reading)
        {
            return;
        }

        _written = reading;
        var isFull = _lifeManager.IsMax(_lifeType);
        _view.LifeText.Value = $"x{reading.Point}";
        _view.LifeRecoverTime.Value = _lifeManager.GetRestRecoveryTimeLabel(_lifeType);
        _view.RecoverButton.SetActive(!isFull);
        _view.FullMark.SetActive(isFull);
        _lifeRecoverTimeGuagePresenter.SetActive(!isFull);
        _lifePresenter.UpdateView();
    }

    public void OnAdRewarded()
    {
        // Life is added inside the callback, and the message appears only if TryReward reports
        // success. The bar needs no redraw here, as the next Update picks up the new count.
        if (VideoAllowance.TryReward(
            "LifeUIPresenter.OnAdRewarded",
            () => _lifeManager.RecoverActionPoint(GameConstants.HeartNumRecoverByMovie, _lifeType)))
        {
            ShowRecoverDialog();
        }
    }

    public void OnAdClose() => SoundManager.Instance.Resume();

    public void ShowRecoverDialog() =>
        DialogPresenter.Instance.ShowDialog(Translations.Get("ライフが回復しました"), DialogPresenter.DialogType.OK);

    protected override void Awake() => _view.RecoverButton.OnClick(SoundConstants.SE_TapButton, OfferVideo);

    protected override void Update() => Refresh();

    // The game is paused exactly while its window lacks the focus.
    protected override void OnApplicationPause(bool pause)
    {
        Log.Info($"LifeUIPresenter.OnApplicationFocus {!pause}");
        Log.Info($"LifeUIPresenter.OnApplicationPause {pause}");
    }

    protected override void OnApplicationQuit() => Log.Info("LifeUIPresenter.OnApplicationQuit");

    private void OfferVideo() => _additionalPointPresenter.Show(this, _view.LifeImage.Tint);
}
