using Autofac;

namespace LumoReversi.Home.Title;

/// <summary>The composition root of the title, which needs no service of its own.</summary>
public static class TitleSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
    }
}
