using Autofac;

namespace LumoReversi.Engine.Scenes;

/// <summary>How to make a scene: its top-level objects, back to front, and the services that live with it.</summary>
public sealed record SceneDefinition(
    string Name,
    Func<IEnumerable<SceneObject>> Build,
    Action<ContainerBuilder>? InstallBindings = null)
{
    /// <summary>Another name that loads the same scene.</summary>
    public string? Alias { get; init; }
}
