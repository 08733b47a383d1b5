using Autofac;

namespace LumoReversi.Engine.Scenes;

/// <summary>The kinds of binding that composition roots are written in.</summary>
public static class Bindings
{
    /// <summary>One instance for the life of the scope; it is disposed with the scope.</summary>
    public static ContainerBuilder Single<T>(this ContainerBuilder builder)
        where T : class => builder.Single<T, T>();

    public static ContainerBuilder Single<TPort, TImplementation>(this ContainerBuilder builder)
        where TPort : class
        where TImplementation : TPort
    {
        builder.RegisterType<TImplementation>().As<TPort>().SingleInstance();
        return builder;
    }

    /// <summary>A new instance for every injection.</summary>
    public static ContainerBuilder Transient<T>(this ContainerBuilder builder)
        where T : class
    {
        builder.RegisterType<T>();
        return builder;
    }

    /// <summary>Offers the scene's only <typeparamref name="T"/> to the constructors of services.</summary>
    public static ContainerBuilder FromScene<T>(this ContainerBuilder builder)
        where T : SceneObject
    {
        builder.Register(context => context.Resolve<Scene>().Find<T>()).SingleInstance().ExternallyOwned();
        return builder;
    }
}
