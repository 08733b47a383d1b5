using Autofac;

namespace LumoReversi.Testing;

/// <summary>How a simulated phone differs from the usual one.</summary>
public sealed record PhoneOptions
{
    public string Language { get; init; } = Translations.English;

    public DateTimeOffset Now { get; init; } = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public int Seed { get; init; } = 1;

    /// <summary>Where the phone keeps its files; a new temporary folder, removed with the phone, unless set.</summary>
    public DirectoryInfo? Folder { get; init; }

    /// <summary>Texts that take the place of shipped files, by file name below "resources/" with its extension.</summary>
    public Dictionary<string, string> Resources { get; init; } = [];

    /// <summary>Puts test doubles behind the game's project-wide ports.</summary>
    public Action<ContainerBuilder>? ReplaceBindings { get; init; }

    /// <summary>The disk under the stores; the machine's own unless set.</summary>
    public IStoreDisk? Disk { get; init; }

    /// <summary>The game to run; the real one unless set.</summary>
    public GameDefinition? Game { get; init; }
}
