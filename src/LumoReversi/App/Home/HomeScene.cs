using LumoReversi.Audio;
using LumoReversi.Home;
using LumoReversi.Home.Title;
using LumoReversi.Match;
using LumoReversi.Online;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression;
using LumoReversi.Services;
using LumoReversi.UI.Motion;

namespace LumoReversi.App.Home;

/// <summary>
/// Builds the hub in which the title, every menu and the match live, from the screens that each feature lists. Lists
/// run back to front.
/// </summary>
public static class HomeScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new LumoGameScene(),
        new TitleScene(new TitleBackgroundPresenter(), new Fireflies()).With(
        [
            .. ProgressionInstaller.FirstChoice(),
            .. HomeInstaller.Screens(),
            .. ProgressionInstaller.StoryMenus(),
            .. MatchInstaller.VersusMenus(),
            .. AudioInstaller.MusicChoice(),
            .. ProgressionInstaller.EventMenus(),
            .. OnlineInstaller.Menus(),
        ]),
        .. MatchInstaller.Screens(),
        .. ProgressionInstaller.MatchScreens(),
        .. AudioInstaller.MatchScreens(),
        .. ProgressionInstaller.LifeNotices(),
        .. ServicesInstaller.Ads(),
        .. ServicesInstaller.Notices(),
        .. OnlineInstaller.Notices(),
        .. OnlineInstaller.DebugAids(),
        .. ServicesInstaller.DebugAids(),
    ];
}
