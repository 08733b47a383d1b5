/*
 * Gathers everything the engine needs to run the game into one definition: the first scene, the
 * start-up hook, the project bindings, the save schemas, the templates and the table of scenes.
 * The engine enters through the boot scene, which loads the home scene by name. A scene can be
 * reached by name only if it has a row in that table.
 */
using LumoReversi.App.Boot;
using LumoReversi.App.Home;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Equipment;
using LumoReversi.Progression.RaidBoss.CharacterSelection;
using LumoReversi.Progression.Shop;
using LumoReversi.Services.Debugging.Rooms;
using LumoReversi.Services.Support;

namespace LumoReversi.App;

/// <summary>The game, as a host hands it to the engine.</summary>
public static class LumoGame
{
    /// <summary>What the title shows, for a host that can read pictures ahead of time.</summary>
    public static IReadOnlyList<string> FirstPictures { get; } =
        ["Textures/Backgrounds/title", "Textures/logo", "Textures/lumosd_atlas/tiwen", "Textures/lumosd_atlas/corva"];

    /// <summary>
    /// Scene builders and installers are passed as delegates and run later, but Prefabs.All is read
    /// at once, so two features that list the same template path make this initializer throw. Debug
    /// rooms share the home scene's installer, and a binding changed there affects both.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        FirstScene = SceneNames.Boot,
        BeforeFirstScene = BootApplication.OnBeforeSceneLoadRuntimeMethod,
        InstallBindings = ProjectInstaller.InstallBindings,
        SaveSchema = SaveSchema.Keys,
        PreferencesSchema = PreferencesSchema.Keys,
        Templates = Prefabs.All,
        Scenes =
        [
            new(SceneNames.Boot, BootScene.Build),
            new(SceneNames.Home, HomeScene.Build, GameSceneInstaller.InstallBindings) { Alias = SceneNames.HomePath },
            new(SceneNames.Shop, ShopScene.Build, ShopSceneInstaller.InstallBindings),
            new(SceneNames.Character, CharacterListScene.Build),
            new(SceneNames.RaidBossCharacter, RaidBossCharacterSelectionScene.Build),
            new(SceneNames.Equipment, EquipmentScene.Build, EquipmentSceneInstaller.InstallBindings),
            new(SceneNames.Support, SupportScene.Build, SupportSceneInstaller.InstallBindings),
            new(SceneNames.DebugRooms, DebugRoomsScene.Build, GameSceneInstaller.InstallBindings),
        ],
    };
}
