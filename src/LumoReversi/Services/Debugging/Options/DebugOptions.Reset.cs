using System.ComponentModel;
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;

namespace LumoReversi.Services.Debugging.Options;

public sealed partial class DebugOptions
{
    // The preferences store's file and its companions; the store is opened by the engine under this name.
    private const string PreferencesFile = "preferences.json";

    /// <summary>
    /// Starts the progress over as a new install, back at the title, as every open screen shows a save that is gone.
    /// The preferences (volumes, the review answer, the in-house ad's counters) are the player's, not progress: they stay.
    /// </summary>
    [Category("SaveData"), DisplayName("Reset")]
    public void ClearPersistentDataPath()
    {
        DeleteProgress();
        LumoSaveDataManager.Instance.CreateInitialData_SaveDataVersion1();
        Characters.ClearCache();
        Stages.CacheMode();
        stageProgressCache.ClearCache();
        SoundManager.Instance.Load();
        DebugPanel.Instance.Hide();
        SceneManager.Current.Load(SceneNames.Home);
    }

    [Category("SaveData")]
    public void Initialize() => ClearPersistentDataPath();

    /// <summary>Empties the data folder but for the preferences.</summary>
    private static void DeleteProgress()
    {
        var application = Application.Current;
        var folder = application.Platform.DataFolder;

        // For a user without a home the path is relative, and may name a folder that is not ours.
        if (Path.IsPathFullyQualified(folder) && Directory.Exists(folder))
        {
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos().Where(entry => !IsPreferences(entry.Name)))
            {
                // A link goes, and what it points to stays.
                if (entry is DirectoryInfo { LinkTarget: null })
                {
                    Directory.Delete(entry.FullName, recursive: true);
                }
                else
                {
                    File.Delete(entry.FullName);
                }
            }
        }

        application.Save.DeleteAll();
    }

    private static bool IsPreferences(string name) =>
        name == PreferencesFile || name.StartsWith(PreferencesFile + ".", StringComparison.Ordinal);
}
