using Autofac;

namespace LumoReversi.Online.Connection;

/// <summary>Binds the shipped network settings and their loader.</summary>
public static class NetworkConfigInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        builder.Register(_ => Assets.LoadSettings<NetworkConfig>("network")).SingleInstance();
        builder.Single<NetworkConfigLoader>();
    }
}
