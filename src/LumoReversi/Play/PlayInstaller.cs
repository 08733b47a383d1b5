using Autofac;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;

namespace LumoReversi.Play;

/// <summary>Binds the game mode, the match's settings and the way between scenes.</summary>
public static class PlayInstaller
{
    /// <summary>The services that live as long as the application.</summary>
    public static void InstallProjectBindings(ContainerBuilder builder)
    {
        builder.Single<MemoryGameSettings>();
        builder.Single<SceneLoader>();
        builder.Single<LumoSceneManager>();
    }

    /// <summary>The services of the home scene.</summary>
    public static void InstallBindings(ContainerBuilder builder) => builder.Single<GameModeInitializer>();
}
