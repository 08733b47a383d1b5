namespace LumoReversi.Data.Save;

/// <summary>The first-play flag, and access to any key of the save store.</summary>
public sealed class SaveDataManager : SaveRecordManager<SaveDataManager>
{
    private const string RecordType_FirstPlay = "RecordType_FirstPlay";

    public bool IsFirstPlay() => Store.Load(RecordType_FirstPlay, true);

    public void SetFirstPlay(bool isFirstPlay) => Store.Save(RecordType_FirstPlay, isFirstPlay);

    public int LoadWatchPointAddedVideoTimes() => RewardAdVideoSaveDataManager.Instance.LoadWatchPointAddedVideoTimes();

    public void SaveWatchPointAddedVideoTimes(int times) =>
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(times);

    public void Load<T>(string key, out T? result) => result = Store.Load<T?>(key, default);

    public void Save<T>(string key, T value) => Store.Save(key, value);

    /// <summary>An owned character and its total experience.</summary>
    public sealed record Character(int id, int exp);
}
