namespace LumoReversi.Audio;

/// <summary>Forwards to a sound manager that it has found, and stays silent until then; no screen uses it.</summary>
public sealed class SoundManagerUser : SceneSingleton<SoundManagerUser>
{
    private SoundManager? _soundManager;

    public bool InitializeSoundManager() =>
        (_soundManager = SceneManager.Current.FindAll<SoundManager>().FirstOrDefault()) is not null;

    public void PlayBGM(string name) => _soundManager?.PlayBGM(name, loop: true);

    public void PlaySE(string name) => _soundManager?.PlaySE(name);

    public void StopBGM() => _soundManager?.StopBGM();

    public void StopSE() => _soundManager?.StopSE();
}
