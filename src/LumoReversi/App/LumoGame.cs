namespace LumoReversi.App;

/// <summary>The game, as a host hands it to the engine.</summary>
public static class LumoGame
{
    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = "Boot",
        InstallBindings = ProjectInstaller.InstallBindings,
        Templates = Prefabs.All,
        Scenes =
        [
            new("Boot", () => []),
        ],
    };
}
