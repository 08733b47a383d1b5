using Autofac;

namespace LumoReversi.Services.Support;

/// <summary>The composition root of the support scene, which needs no service of its own.</summary>
public static class SupportSceneInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
    }
}
