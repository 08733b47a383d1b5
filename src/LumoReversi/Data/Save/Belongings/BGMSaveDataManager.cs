/*
 * Keeps the chosen track as one id under one key; Initialize is the ordinary read, default id
 * included, with its result dropped.
 */
namespace LumoReversi.Data.Save.Belongings;

/// <summary>The track that the player chose for matches.</summary>
public sealed class BGMSaveDataManager : SaveRecordManager<BGMSaveDataManager>
{
    private const string RecordType_CurrentBGM = "RecordType_CurrentBGM";

    public void Initialize() => GetCurrentBGM();

    public int GetCurrentBGM() => LoadOrCreate(RecordType_CurrentBGM, GameConstants.DefaultBGMId);

    public void SaveCurrentBGM(int bgmId) => Store.Save(RecordType_CurrentBGM, bgmId);
}
