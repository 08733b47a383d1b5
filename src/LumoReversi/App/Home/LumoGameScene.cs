/*
 * Carries the home scene's services through its life cycle. The container fills the fields first,
 * Awake then loads data and shows the title, and Start checks the daily bonus and initializes the
 * two services that wait until then. From there each frame steps the protocol handler and then the
 * update systems, and a return from a pause checks the bonus again.
 */
using LumoReversi.Match.Damage.Shakes;
using LumoReversi.Match.Flow;
using LumoReversi.Online.Connection;
using LumoReversi.Online.Relay;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Life;
using LumoReversi.Services.Ads.Offer;

namespace LumoReversi.App.Home;

/// <summary>The root of the home scene: it wakes first, prepares the services and drives those that need a frame.</summary>
public sealed class LumoGameScene : SceneObject
{
    private NetworkConfigLoader _networkConfigLoader = null!;
    private DailyBonus _dailyBonus = null!;
    private MasterLoader _masterLoader = null!;
    private LumoReversiProtocolHandler _lumoReversiProtocolHandler = null!;
    private UpdateSystemManager _updateSystemManager = null!;
    private GameSetChecker _gameSetChecker = null!;
    private LifeManager _lifeManager = null!;
    private RosterRepair _rosterRepair = null!;
    [Inject] private TitleScene _titleScene = null!;

    /// <summary>
    /// Marked for injection, so the attribute matters here and not the name; the fields hold null
    /// until it has run, and Awake already relies on them.
    /// </summary>
    [Inject]
    public void Constrcut(
        NetworkConfigLoader networkConfigLoader,
        DailyBonus dailyBonus,
        MasterLoader masterLoader,
        LumoReversiProtocolHandler lumoReversiProtocolHandler,
        UpdateSystemManager updateSystemManager,
        GameSetChecker gameSetChecker,
        LifeManager lifeManager,
        RosterRepair rosterRepair)
    {
        _networkConfigLoader = networkConfigLoader;
        _dailyBonus = dailyBonus;
        _masterLoader = masterLoader;
        _lumoReversiProtocolHandler = lumoReversiProtocolHandler;
        _updateSystemManager = updateSystemManager;
        _gameSetChecker = gameSetChecker;
        _lifeManager = lifeManager;
        _rosterRepair = rosterRepair;
    }

    /// <summary>
    /// The title comes last, after the master data, the roster and the lives, so an exception in an
    /// earlier step keeps it from being shown.
    /// </summary>
    protected override void Awake()
    {
        // Wrong network settings show up now, not when the player first goes online.
        _networkConfigLoader.CreateClientConfig();
        _masterLoader.Load();
        _rosterRepair.Run();
        _lifeManager.Initialize();
        _titleScene.Show();
    }

    protected override void Start()
    {
        ResetDailyBonusIfDue();
        _updateSystemManager.Initialize();
        _gameSetChecker.Initialize();
    }

    protected override void Update()
    {
        _lumoReversiProtocolHandler.Update();
        _updateSystemManager.Update();
    }

    protected override void OnApplicationPause(bool pause)
    {
        Log.Info($"OnApplicationPause | pause={pause}");
        // Only the return from a pause needs work; going into one is just logged.
        if (!pause)
        {
            ResetDailyBonusIfDue();
        }
    }

    /// <summary>
    /// Shared by Start and the return from a pause, so a reset that falls due while the game is in
    /// the background is made on coming back.
    /// </summary>
    private void ResetDailyBonusIfDue()
    {
        if (_dailyBonus.ShouldResetDailyBonus())
        {
            _dailyBonus.ResetDailyBonus();
        }
    }
}
