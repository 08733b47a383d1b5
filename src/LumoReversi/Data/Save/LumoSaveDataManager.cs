namespace LumoReversi.Data.Save;

/// <summary>Brings the save file up to date at launch: each version's step runs once in the life of the file.</summary>
public sealed class LumoSaveDataManager : SaveRecordManager<LumoSaveDataManager>
{
    public const int SaveDataVersion = 1;

    private const string RecordType_SaveDataVersion = "LumoReversiSaveDataVersion";
    private const string RecordType_SaveDataVersion2 = "RecordType_LumoReversiSaveDataVersion_2";

    public void Initialize() => Store.Transact(() =>
    {
        if (!Store.Exists(RecordType_SaveDataVersion))
        {
            CreateInitialData_SaveDataVersion1();
        }

        if (!Store.Exists(RecordType_SaveDataVersion2))
        {
            CreateInitialData_SaveDataVersion2();
        }
    });

    public void CreateInitialData_SaveDataVersion1() => Store.Transact(() =>
    {
        LifeSaveDataManager.Instance.SaveLife(GameConstants.LifeMaxNum, LifeType.Default);
        LifeSaveDataManager.Instance.SaveLifeLastRecoverTime(Clock.Now, LifeType.Default);
        Store.Save(RecordType_SaveDataVersion, SaveDataVersion);
        BattleStatsSaveDataManager.Instance.SaveOnlineRating(GameConstants.InitialRating);
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(0);
        DailyBonusSaveDataManager.Instance.SaveResettedDailyBonusDateTime(0);
        CurrencySaveDataManager.Instance.SaveMoney(GameConstants.InitialMoney);
        CurrencySaveDataManager.Instance.SaveDiamond(GameConstants.INITIAL_DIAMOND);
    });

    public void CreateInitialData_SaveDataVersion2() => Store.Transact(() =>
    {
        Store.Save(RecordType_SaveDataVersion2, 1);
        BGMSaveDataManager.Instance.SaveCurrentBGM(GameConstants.DefaultBGMId);
    });
}
