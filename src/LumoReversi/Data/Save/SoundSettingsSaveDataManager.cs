/*
 * Saves and loads the music and effect volumes as a pair, through the preferences store rather
 * than the save, so their keys are declared in PreferencesSchema.
 */
namespace LumoReversi.Data.Save;

/// <summary>The two volumes, in decibels, kept in the preferences beside the save.</summary>
public sealed class SoundSettingsSaveDataManager : SceneSingleton<SoundSettingsSaveDataManager>
{
    private const string RecordType_BGMVolume = "RecordType_BGMVolume";
    private const string RecordType_SEVolume = "RecordType_SEVolume";

    private static KeyValueStore Preferences => Application.Current.Preferences;

    /// <summary>
    /// Both writes go into one transaction, since the two volumes are set together.
    /// </summary>
    public void SaveSoundSetting(float bgmVolume, float seVolume) => Preferences.Transact(() =>
    {
        Preferences.Save(RecordType_BGMVolume, bgmVolume);
        Preferences.Save(RecordType_SEVolume, seVolume);
    });

    public void LoadSoundSetting(out float bgmVolume, out float seVolume)
    {
        // Each volume falls back to the default on its own, and the default is not written back.
        bgmVolume = Preferences.Load(RecordType_BGMVolume, GameConstants.DefaultVolume);
        seVolume = Preferences.Load(RecordType_SEVolume, GameConstants.DefaultVolume);
    }
}
