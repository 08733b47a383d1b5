using Autofac;
using LumoReversi.Home.Menu;
using LumoReversi.Home.Title;

namespace LumoReversi.Home;

/// <summary>What the title and the home menu bring into the home scene.</summary>
public static class HomeInstaller
{
    public static void InstallBindings(ContainerBuilder builder) => TitleSceneInstaller.InstallBindings(builder);

    public static SceneObject[] Screens() =>
    [
        new NavigatorDialogPresenter().Hidden(),
        new TitleCharacterAnimation(duration: 1),
        new LumoReversiTitlePresenter(),
    ];
}
