/*
 * Keeps the scene names in one place; LumoSceneManager picks from them when it loads or unloads a
 * scene laid over the home scene. HomePath ends in Home's value, so change both together.
 */
namespace LumoReversi.Play.Navigation;

/// <summary>The names by which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string Boot = "BootScene";
    public const string Home = "MemoryOnlineScene";
    public const string HomePath = "MemoryOnline/Scenes/MemoryOnlineScene";
    public const string Character = "CharacterScene";
    public const string Shop = "Shop";
    public const string Equipment = "Equipment";
    public const string RaidBossCharacter = "RaidBossCharacterSelectionScene";
    public const string Support = "SupportScene";
    public const string DebugRooms = "MemoryOnline/Scenes/MemoryDebug/DebugMemory";
}
