using LumoReversi.Audio;
using LumoReversi.Match.Flow;
using LumoReversi.Online.Clients;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.Services.Ads;
using LumoReversi.UI;

namespace LumoReversi.Match.Menus;

/// <summary>Asks before a match is abandoned, and then reloads the home scene; nothing of the match is saved.</summary>
public sealed class TitleBackPresenter : PresenterBase
{
    private readonly TitleBackView _view = new();
    private ReversiClient _reversiClient = null!;
    private GameInputChecker _gameInputChecker = null!;
    [Inject] private AdMobInterstitial _adMobInterstitial = null!;
    private RaidBossHelper _raidBossHelper = null!;
    private State _state;

    public TitleBackPresenter() => Add(_view);

    /// <summary>Whether the next update goes home.</summary>
    public enum State
    {
        None,
        TitleBack,
    }

    [Inject]
    public void Construct(ReversiClient reversiClient, GameInputChecker gameInputChecker, RaidBossHelper raidBossHelper) =>
        (_reversiClient, _gameInputChecker, _raidBossHelper) = (reversiClient, gameInputChecker, raidBossHelper);

    public override void Show()
    {
        // A dungeon run lives only from one won floor to the next, so leaving a floor ends the whole run.
        var settings = ReversiGameSettings.Instance;
        // On the first floor nothing has been won or carried yet.
        var endsRun = settings._StageRule == StageRule.Dungeon && !_raidBossHelper.IsRaidBossMode(settings._StageRule, settings.EventId);
        _view.MessageText.Value = Translations.Get(
            !endsRun ? "key_LeaveMatchMessage" : settings.StageLevel > 1 ? "key_LeaveDungeonMessage" : "key_LeaveFirstFloorMessage");
        base.Show();
    }

    public void OnInterstitialClosed() => _state = State.TitleBack;

    protected override void Awake()
    {
        _view.YesButton.OnClick(SoundConstants.SE_TapYes, Leave);
        _view.NoButton.OnClick(SoundConstants.SE_TapNo, Hide);
    }

    protected override void Update()
    {
        if (_state == State.TitleBack)
        {
            _state = State.None;
            SceneManager.Current.Load(SceneNames.Home);
        }
    }

    private void Leave()
    {
        _view.NoButton.Interactable = false;
        if (ReversiGameSettings.Instance.IsOnline)
        {
            _reversiClient.Disconnect();
        }

        // The match must not play on behind the ad.
        _gameInputChecker.Abandon();
        ReversiGameManager.instance.PlayerAction.SetEnable(false);
        _adMobInterstitial.ShowThen(OnInterstitialClosed);
    }
}
