/*
 * Looks up a row of limits by its id; the result may be null, so callers must handle a missing
 * row.
 */
namespace LumoReversi.Data.Master.Characters;

/// <summary>Game-wide limits.</summary>
public sealed class GameSettingsMaster() : MasterBase<GameSettingsData>("Master/game_settings_master")
{
    public GameSettingsData? FindData(int id) => Find(row => row.id == id);
}

/// <summary>One set of limits.</summary>
public sealed class GameSettingsData
{
    public int id;
    public int max_level;
}
