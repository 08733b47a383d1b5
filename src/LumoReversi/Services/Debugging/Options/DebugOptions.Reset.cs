using System.ComponentModel;
using LumoReversi.App.Navigation;
using LumoReversi.Audio;

namespace LumoReversi.Services.Debugging.Options;

public sealed partial class DebugOptions
{
    /// <summary>Starts over as a new install, back at the title, as every open screen shows a save that is gone.</summary>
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

    private static void DeleteDataFolder()
    {
        var application = Application.Current;
        var folder = application.Platform.DataFolder;

        // For a user without a home the path is relative, and may name a folder that is not ours.
        if (Path.IsPathFullyQualified(folder) && Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        application.Save.DeleteAll();
        application.Preferences.DeleteAll();
    }
}
