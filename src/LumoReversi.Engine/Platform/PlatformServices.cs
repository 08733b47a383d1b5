using Autofac;
using Microsoft.Extensions.Logging;

namespace LumoReversi.Engine.Platform;

/// <summary>What the host gives an application: the real machine on the desktop, a simulated one in tests.</summary>
public sealed record PlatformServices
{
    public required IDevice Device { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>Where the stores and everything else the game writes are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Searched in order; the first folder that holds a resource wins.</summary>
    public required IReadOnlyList<string> ResourceFolders { get; init; }

    /// <summary>The disk under the stores.</summary>
    public IStoreDisk Disk { get; init; } = new LocalStoreDisk();

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Runs the work that is too slow for the main thread.</summary>
    public TaskScheduler Workers { get; init; } = TaskScheduler.Default;

    public int? RandomSeed { get; init; }

    /// <summary>Runs after the game's project-wide bindings, to put other implementations behind its ports.</summary>
    public Action<ContainerBuilder>? ReplaceBindings { get; init; }
}
