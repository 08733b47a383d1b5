using System.ComponentModel;
using LumoReversi.Audio;
using LumoReversi.Play.Navigation;

namespace LumoReversi.Services.Debugging.Options;

public sealed partial class DebugOptions
{
    /// <summary>
    /// Starts over as a new install, back at the title, as every open screen shows a save that is gone: the data folder
    /// is emptied, preferences included, and the initial save data written.
    /// </summary>
    [Category("SaveData"), DisplayName("Reset")]
    public void ClearPersistentDataPath()
    {
        DeleteDataFolder();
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

    /// <summary>Empties the data folder, but for the lock that keeps it this running game's.</summary>
    private static void DeleteDataFolder()
    {
        var application = Application.Current;
        var folder = application.Platform.DataFolder;

        // For a user without a home the path is relative, and may name a folder that is not ours. A folder that another
        // running game holds is that game's: this one starts over in memory only, as it writes nothing there.
        if (!application.IsDataFolderHeldElsewhere && Path.IsPathFullyQualified(folder) && Directory.Exists(folder))
        {
            foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos().Where(entry => entry.Name != DataFolderLock.FileName))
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
        application.Preferences.DeleteAll();
    }
}
