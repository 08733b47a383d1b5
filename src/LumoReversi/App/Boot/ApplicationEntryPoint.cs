using LumoReversi.UI;

namespace LumoReversi.App.Boot;

/// <summary>Brings the save file up to date before anything reads it, and tells the player whenever it cannot be written.</summary>
public sealed class ApplicationEntryPoint : SceneSingleton<ApplicationEntryPoint>
{
    protected override void Awake()
    {
        KeepAcrossScenes();
        new SaveNoticeBanner().KeepAcrossScenes();
        new SaveRecoveryNotice().KeepAcrossScenes();
        new SecondCopyNotice().KeepAcrossScenes();
        LumoSaveDataManager.Instance.Initialize();
    }
}
