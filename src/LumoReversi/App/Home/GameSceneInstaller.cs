using Autofac;
using LumoReversi.Audio;
using LumoReversi.Home;
using LumoReversi.Leftovers;
using LumoReversi.Match;
using LumoReversi.Online;
using LumoReversi.Play;
using LumoReversi.Progression;
using LumoReversi.Services;

namespace LumoReversi.App.Home;

/// <summary>
/// The composition root of the home scene; every reload of the scene makes these services anew. Each feature binds
/// its own.
/// </summary>
public static class GameSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        HomeInstaller.InstallBindings(builder);
        OnlineInstaller.InstallBindings(builder);
        PlayInstaller.InstallBindings(builder);
        ServicesInstaller.InstallBindings(builder);
        MatchInstaller.InstallBindings(builder);
        AudioInstaller.InstallBindings(builder);
        ProgressionInstaller.InstallBindings(builder);
        LeftoversInstaller.InstallBindings(builder);
    }
}
