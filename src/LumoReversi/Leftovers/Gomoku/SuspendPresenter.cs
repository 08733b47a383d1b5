using LumoReversi.Services.Ads;
using LumoReversi.UI;

namespace LumoReversi.Leftovers.Gomoku;

/// <summary>On Yes, goes back to the title, after an ad when one is ready.</summary>
public sealed class SuspendPresenter : PresenterBase
{
    private readonly SuspendView _view;
    private readonly AdMobInterstitial _adMobInterstitial;

    public SuspendPresenter(AdMobInterstitial adMobInterstitial) =>
        (_view, _adMobInterstitial) = (Add(new SuspendView()), adMobInterstitial);

    protected override void Awake()
    {
        _view.NoButton.OnClick(Hide);
        _view.YesButton.OnClick(() => _adMobInterstitial.ShowThen(() => SceneManager.Current.Load("Scenes/Title")));
    }
}
