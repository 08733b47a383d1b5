namespace LumoReversi.Audio.Music;

/// <summary>Starts the music of a match.</summary>
public sealed class BGMPlayer(BGMMaster bgmMaster)
{
    public void PlayDefaultBGM() => SoundManager.Instance.PlayBGM(SoundConstants.BGM_Game, loop: true);

    public void PlaySelectedBGM() => Play(BGMSaveDataManager.Instance.GetCurrentBGM());

    /// <summary>An unknown track is logged, and the default one plays in its place.</summary>
    public void Play(int bgmId)
    {
        if (bgmMaster.FindBGMData(bgmId) is { } music)
        {
            SoundManager.Instance.PlayBGM(music.file_name, loop: true);
            return;
        }

        Log.Error("bgmData is null");
        PlayDefaultBGM();
    }
}
