using LumoReversi.Audio;
using LumoReversi.UI;
using LumoReversi.UI.Dialogs;

namespace LumoReversi.Services.Ads.Offer;

/// <summary>Offers a rewarded video and pauses the music for it; what follows is up to whoever opened the offer.</summary>
public sealed class AdditionalPointPresenter : PresenterBase
{
    private readonly AdditionalPointView _view;
    private readonly AdMobRewardVideo _adMobRewardVideo;
    private readonly CommonDialogPresenter _commonDialogPresenter;
    private IVideoOpener? _opener;

    private AdditionalPointPresenter(AdditionalPointView view, AdMobRewardVideo video, CommonDialogPresenter errorDialog) =>
        (_view, _adMobRewardVideo, _commonDialogPresenter) = (Add(view), video, errorDialog);

    /// <summary>A scene's offer, with the video and the error dialog that go on after the panel has closed.</summary>
    public static SceneObject[] Build(Image prize)
    {
        var (video, errorDialog) = (new AdMobRewardVideo(), new CommonDialogPresenter().Hidden());
        return [video, new AdditionalPointPresenter(new AdditionalPointView(prize), video, errorDialog).Hidden(), errorDialog];
    }

    /// <summary>Only the last opener is paid, however many screens share the panel.</summary>
    public void Show(IVideoOpener opener, Color prizeTint)
    {
        _opener = opener;
        _view.PrizeImage.Tint = prizeTint;
        Show();
    }

    protected override void Awake()
    {
        _view.MovieButton.OnClick(SoundConstants.SE_TapButton, ShowOfferDialog);
        _view.CloseButton.OnClick(SoundConstants.SE_BackButton, Hide);
        _adMobRewardVideo.OnAdRewarded += () => _opener?.OnAdRewarded();
        _adMobRewardVideo.OnAdClose += () => _opener?.OnAdClose();
        _adMobRewardVideo.OnAdFailedToLoad += () =>
        {
            ShowError();
            _opener?.OnAdClose();
        };
    }

    protected override void OnEnable() =>
        _view.SetVideosLeft(RewardAdsConstants.WatchPointAddedVideoTimesPerDay - VideoAllowance.WatchedToday);

    protected override void Update()
    {
        _view.LoadingPanel.SetActive(!_adMobRewardVideo.IsLoaded);
        _view.MovieButton.Interactable = _adMobRewardVideo.IsLoaded;

        // With today's videos used up it looks spent, and a tap still explains when the next one comes.
        _view.MovieButton.IsUnavailable = VideoAllowance.IsUsedUp;
    }

    private void ShowOfferDialog()
    {
        var limit = Translations
            .Format("PointDialogLimitText", VideoAllowance.WatchedToday, RewardAdsConstants.WatchPointAddedVideoTimesPerDay)
            .Replace(@"\n", "\n");
        var (body, type) = VideoAllowance.IsUsedUp
            ? (Translations.Get("PointDialogTomorrowText"), DialogPresenter.DialogType.OK)
            : (Translations.Format("PointDialogAdditionalPointText", RewardAdsConstants.RewardVideoAdditionalDiamond),
                DialogPresenter.DialogType.YesNo);
        DialogPresenter.Instance.ShowDialog(body + limit, type).onYes += Watch;
    }

    private void Watch()
    {
        if (!_adMobRewardVideo.Show())
        {
            ShowError();
            return;
        }

        SoundManager.Instance.Suspend();
        Hide();
    }

    private void ShowError() => _commonDialogPresenter.Show("key_ErrorCaption", "key_RewardAdFailedToLoad");
}
