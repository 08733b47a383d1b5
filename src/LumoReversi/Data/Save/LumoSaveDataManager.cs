/*
 * Prepares the save inside one store transaction, choosing by what the store already holds. An
 * empty store gets the full set of starting values, a store with records but no version key gets
 * only the missing ones, and a store with the key skips this step. The second step has a key of
 * its own and is checked afterwards in all three cases.
 */
namespace LumoReversi.Data.Save;

/// <summary>Brings the save file up to date at launch: each version's step runs once in the life of the file.</summary>
public sealed class LumoSaveDataManager : SaveRecordManager<LumoSaveDataManager>
{
    public const int SaveDataVersion = 1;

    private const string RecordType_SaveDataVersion = "LumoReversiSaveDataVersion";
    private const string RecordType_SaveDataVersion2 = "RecordType_LumoReversiSaveDataVersion_2";

    public void Initialize() => Store.Transact(() =>
    {
        // The record count tells a new save from one that lost its version key; writing the
        // starting values over the latter would reset its coins and diamonds.
        if (!Store.Exists(RecordType_SaveDataVersion) && Store.Keys.Count == 0)
        {
            CreateInitialData_SaveDataVersion1();
        }
        else if (!Store.Exists(RecordType_SaveDataVersion))
        {
            RestoreVersion1();
        }

        // This check must stay second: its step writes keys, and a new store would then no longer
        // count as empty above.
        if (!Store.Exists(RecordType_SaveDataVersion2))
        {
            CreateInitialData_SaveDataVersion2();
        }
    });

    /// <summary>
    /// Overwrites life, rating, coins and diamonds unconditionally, so it suits only a store
    /// without progress.
    /// </summary>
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

    /// <summary>
    /// A save that holds the player's records but lost its version key is never started over: only what the first run
    /// would have written and the save lacks is written.
    /// </summary>
    private void RestoreVersion1()
    {
        Log.Warning($"The save holds {Store.Keys.Count} records but no {RecordType_SaveDataVersion}; it keeps them all.");
        var life = LifeSaveDataManager.Instance;
        // Each key is tested by itself, so a save that kept its life but lost the recovery time
        // gets only the time.
        WriteIfMissing(life.GetLifeKey(LifeType.Default), () => life.SaveLife(GameConstants.LifeMaxNum, LifeType.Default));
        WriteIfMissing(life.GetLifeLastRecoverTimeKey(LifeType.Default), () => life.SaveLifeLastRecoverTime(Clock.Now, LifeType.Default));
        Store.Save(RecordType_SaveDataVersion, SaveDataVersion);
        WriteIfMissing("key_OnlineRating", () => BattleStatsSaveDataManager.Instance.SaveOnlineRating(GameConstants.InitialRating));
        WriteIfMissing("WatchPointAddedVideoTimes", () => RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(0));
        WriteIfMissing("DailyBonusResettedDateTime", () => DailyBonusSaveDataManager.Instance.SaveResettedDailyBonusDateTime(0));
        // The key literals here must equal those the managers save under, as "Money" does in
        // CurrencySaveDataManager. If one differed, the key would seem missing and the player's
        // balance would be replaced by the starting amount.
        WriteIfMissing("Money", () => CurrencySaveDataManager.Instance.SaveMoney(GameConstants.InitialMoney));
        WriteIfMissing("RecordType_Diamond", () => CurrencySaveDataManager.Instance.SaveDiamond(GameConstants.INITIAL_DIAMOND));
    }

    /// <summary>
    /// The write comes as a delegate so that nothing is saved when the key exists, even if its
    /// value is 0.
    /// </summary>
    private static void WriteIfMissing(string key, Action write)
    {
        if (!Store.Exists(key))
        {
            write();
        }
    }
}
