using Autofac;
using LumoReversi.Leftovers.Quiz;

namespace LumoReversi.App;

/// <summary>The composition root of the services that live as long as the application.</summary>
public static class ProjectInstaller
{
    public static void InstallBindings(ContainerBuilder builder)
    {
        BindTables(builder);
        BindApplication(builder);
        BindProgression(builder);
        BindPlatformPorts(builder);
        BindLeftovers(builder);
    }

    private static void BindTables(ContainerBuilder builder)
    {
    }

    private static void BindApplication(ContainerBuilder builder)
    {
    }

    private static void BindProgression(ContainerBuilder builder)
    {
    }

    private static void BindPlatformPorts(ContainerBuilder builder)
    {
    }

    private static void BindLeftovers(ContainerBuilder builder)
    {
        builder.Single<SharedMemory>().Single<PathRepository>().Single<QuizResultRepository>();
    }
}
