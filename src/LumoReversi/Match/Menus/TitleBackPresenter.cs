using LumoReversi.App.Navigation;
using LumoReversi.Audio;
using LumoReversi.Match.Flow;
using LumoReversi.Online.Clients;
using LumoReversi.Services.Ads;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>Asks before a match is abandoned, and then reloads the home scene; nothing of the match is saved.</summary>
public sealed class TitleBackPresenter : PresenterBase
{
    private readonly TitleBackView _view = new();
    private ReversiClient _reversiClient = null!;
    private GameInputChecker _gameInputChecker = null!;
    private AdMobInterstitial _adMobInterstitial = null!;

    public TitleBackPresenter() => Add(_view);

    [Inject]
    public void Construct(ReversiClient reversiClient, GameInputChecker gameInputChecker, AdMobInterstitial adMobInterstitial) =>
        (_reversiClient, _gameInputChecker, _adMobInterstitial) = (reversiClient, gameInputChecker, adMobInterstitial);

    public void OnInterstitialClosed() => SceneManager.Current.Load(SceneNames.Home);

    protected override void Awake()
    {
        _view.YesButton.OnClick(SoundConstants.SE_TapYes, Leave);
        _view.NoButton.OnClick(SoundConstants.SE_TapNo, Hide);
    }

    private void Leave()
    {
        if (ReversiGameSettings.Instance.IsOnline)
        {
            _reversiClient.Disconnect();
        }

        // The match must not play on behind the ad.
        _gameInputChecker.LockGameInput();
        ReversiGameManager.instance.PlayerAction.SetEnable(false);
        _adMobInterstitial.ShowThen(OnInterstitialClosed);
    }
}
