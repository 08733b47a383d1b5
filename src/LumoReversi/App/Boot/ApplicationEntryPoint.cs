namespace LumoReversi.App.Boot;

/// <summary>Brings the save file up to date before anything reads it.</summary>
public sealed class ApplicationEntryPoint : SceneSingleton<ApplicationEntryPoint>
{
    protected override void Awake()
    {
        KeepAcrossScenes();
        LumoSaveDataManager.Instance.Initialize();
    }
}
