using Autofac;

namespace LumoReversi.Engine;

/// <summary>Everything the engine needs to know about a game to start it.</summary>
public sealed record GameDefinition
{
    public required string FirstScene { get; init; }

    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Object factories by template path.</summary>
    public IReadOnlyDictionary<string, Func<SceneObject>> Templates { get; init; } = new Dictionary<string, Func<SceneObject>>();

    /// <summary>Binds the services that live as long as the application.</summary>
    public Action<ContainerBuilder> InstallBindings { get; init; } = _ => { };

    /// <summary>The types of the values that the game reads from its save.</summary>
    public StoreSchema SaveSchema { get; init; } = new();

    /// <summary>The types of the values that the game reads from its preferences.</summary>
    public StoreSchema PreferencesSchema { get; init; } = new();

    public Action BeforeFirstScene { get; init; } = () => { };
}
