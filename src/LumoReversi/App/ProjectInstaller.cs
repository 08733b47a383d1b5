using Autofac;
using LumoReversi.Leftovers;
using LumoReversi.Online;
using LumoReversi.Play;
using LumoReversi.Progression;
using LumoReversi.Services;
using LumoReversi.UI;

namespace LumoReversi.App;

/// <summary>The composition root of the services that live as long as the application; each feature binds its own.</summary>
public static class ProjectInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        DataInstaller.InstallProjectBindings(builder);
        PlayInstaller.InstallProjectBindings(builder);
        UIInstaller.InstallProjectBindings(builder);
        ProgressionInstaller.InstallProjectBindings(builder);
        ServicesInstaller.InstallProjectBindings(builder);
        OnlineInstaller.InstallProjectBindings(builder);
        LeftoversInstaller.InstallProjectBindings(builder);
    }
}
