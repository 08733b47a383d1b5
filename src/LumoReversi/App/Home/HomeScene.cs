using LumoReversi.Audio.Music;
using LumoReversi.Audio.Music.Selection;
using LumoReversi.Home.Menu;
using LumoReversi.Home.Title;
using LumoReversi.Match.Screen;
using LumoReversi.Match.Versus;
using LumoReversi.Online.Debugging;
using LumoReversi.Online.Lobby;
using LumoReversi.Online.Lobby.RandomMatch;
using LumoReversi.Online.Lobby.Rooms;
using LumoReversi.Online.Menu;
using LumoReversi.Online.Notices;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters.FirstChoice;
using LumoReversi.Progression.Dungeon.Entry;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Stages.Difficulties;
using LumoReversi.Progression.Stages.Selection;
using LumoReversi.Progression.Story;
using LumoReversi.Progression.Story.Tutorials;
using LumoReversi.Progression.Story.Viewer;
using LumoReversi.Services.Ads;
using LumoReversi.Services.Ads.Offer;
using LumoReversi.Services.Debugging;
using LumoReversi.Services.HouseAds;
using LumoReversi.Services.Reviews;
using LumoReversi.UI;
using LumoReversi.UI.Motion;
using HttpClient = LumoReversi.Services.HouseAds.HttpClient;

namespace LumoReversi.App.Home;

/// <summary>Builds the hub in which the title, every menu and the match live. Lists run back to front.</summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new LumoGameScene(),
        new TitleScene(new TitleBackgroundPresenter(), new Fireflies()).With([.. Title(), .. StoryMenus(), .. VersusMenus(), .. EventMenus(), .. OnlineMenus()]),
        .. MatchScreens(),
        .. LifeAndAds(),
        .. Notices(),
        .. DebugAids(),
    ];

    private static SceneObject[] Title() =>
    [
        new FirstCharacterSelectionPresenter().Hidden(),
        new NavigatorDialogPresenter().Hidden(),
        new TitleCharacterAnimation(duration: 1),
        new LumoReversiTitlePresenter(),
    ];

    private static SceneObject[] StoryMenus() =>
    [
        new DifficultySelectionTransitioner(),
        new LumoDifficultySelectionDialogPresenter().Hidden(),
        new StageSelectionWindowPresenter().Hidden(),
        new StageLevelSelectionWindowPresenter().Hidden(),
        new StoryPresenter().Hidden(),
    ];

    private static SceneObject[] VersusMenus() =>
    [
        new VSCharacterSelectionPresenter().Hidden(),
        new VSGameSettingsDialogPresenter().Hidden(),
        new BGMSelectionPresenter().Hidden(),
    ];

    private static SceneObject[] EventMenus() =>
    [
        new EventScreens(),
        new DungeonInformationDialogPresenter().Hidden(),
    ];

    private static SceneObject[] OnlineMenus() =>
    [
        new SelectionGameModeDialogPresenter().Hidden(),
        new OnlineCharacterSelectionPresenter().Hidden(),
        new MatchingDialogPresenter().Hidden(),
        new CreateRoomDialogPresenter().Hidden(),
        new EnterRoomDialogPresenter().Hidden(),
        new WaitRandomMatchingDialogPresenter().Hidden(),
        new TimeoutRandomMatchingDialogPresenter().Hidden(),
    ];

    private static SceneObject[] MatchScreens() =>
    [
        new MatchScreen().Hidden(),
        new OfflineGamePresenter().Hidden(),
        new TutorialPresenter().Hidden(),
        new ScenarioPresenter().Hidden(),
        new BGMTitlePresenter().Hidden(),
    ];

    private static SceneObject[] LifeAndAds() =>
    [
        new NotEnoughLifePresenter().Hidden(),
        .. AdditionalPointPresenter.Build(Kit.Icon("heart")),
        new AdMobInterstitial(),
        new HouseAdDebugView(),
        new HttpClient { Layer = Layers.Dialog },
    ];

    private static SceneObject[] Notices() =>
    [
        new Review { Layer = Layers.Dialog },
        new NetworkNotices { Layer = Layers.Dialog },
    ];

    private static SceneObject[] DebugAids() =>
    [
        new NetworkStatusPresenter(),
        new DebugClient(),
        new DebugGamePresenter(),
        .. DebugTools.Build(),
    ];
}
