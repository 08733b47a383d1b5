/*
 * Confirms leaving for the home scene, by way of an interstitial ad when one is loaded. Yes runs
 * OnTitleBackButton and No hides the dialog.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;
using LumoReversi.Services.Ads;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>The confirmation that belongs to the hidden <see cref="TitleBackButton"/>; no flow opens it.</summary>
public sealed class TitleBackDialogPresenter : PresenterBase
{
    private readonly TitleBackDialogView _view = new();
    [Inject] private AdMobInterstitial _adMobInterstitial = null!;

    public TitleBackDialogPresenter() => Add(_view);

    public void OnTitleBackButton()
    {
        if (_adMobInterstitial.IsLoaded)
        {
            SoundManager.Instance.StopBGM();
            // The scene change waits for the callback, because loading at once would start it
            // behind the ad.
            _adMobInterstitial.ShowThen(OnInterstitialClosed);
        }
        else
        {
            SceneManager.Current.Load(SceneNames.HomePath);
        }

        // Runs on both paths without waiting for the ad to close.
        Hide();
    }

    public void OnInterstitialClosed() => SceneManager.Current.Load(SceneNames.Home);

    protected override void Awake()
    {
        _view.YesButton.OnClick(SoundConstants.SE_TapYes, OnTitleBackButton);
        _view.NoButton.OnClick(SoundConstants.SE_TapNo, Hide);
    }
}

/// <summary>It asks the same question as the menu's confirmation.</summary>
public sealed class TitleBackDialogView : TitleBackView;
