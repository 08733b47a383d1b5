/*
 * Writes the care values of an aquarium to the application's save store, as extension members of
 * SaveDataManager. Initialize creates the starting values when no version is stored, and Delete
 * empties the store and creates them again. The setters for the keys below go through saves.Save,
 * while the existence check, the transaction and the deletion use the store directly. Saving the
 * feed count also signals HeartUpdated, through a subject held in the application's state.
 */
namespace LumoReversi.Leftovers.Aquarium;

/// <summary>The care records of an aquarium; times are Unix seconds.</summary>
public static class AquariumRecords
{
    // Reserved: no record is read or written under these.
    public const string RecordType_ItemList = "ItemList";
    public const string RecordType_CurrentSharkType = "CurrentCreatureType";
    public const string RecordType_CatName = "CatName";
    public const string RecordType_CurrentCatIndex = "RecoardType_CurrentCatIndex";
    public const string RecordType_CurrentBackground = "RecordType_CurrentBackground";

    private const string RecordType_SaveDataVersion = "SaveDataVersion";
    private const string RecordType_GameStartTime = "GameStartTime";
    private const string RecordType_SaveTime = "SaveTime";
    private const string RecordType_CleanWaterTime = "CleanWaterTime";
    private const string RecordType_EatFeedNum = "EatFeedNum";
    private const string RecordType_DewaterNum = "DewaterNum";
    private const string RecordType_SatietyPoint = "SatietyPoint";
    /// <summary>
    /// The string is the key in the store, and its spelling differs from the constant's name;
    /// changing the string would leave values already saved under the old key.
    /// </summary>
    private const string RecordType_SatietyLastRcoveryTime = "SatietyLastRecoverTime";
    private const string RecordType_NumberOfExchanges = "NumberOfExchanges";

    private static KeyValueStore Store => Application.Current.Save;

    private static Subject<Unit> FeedCountSaved => Application.Current.State<Events>().FeedCountSaved;

    extension(SaveDataManager saves)
    {
        /// <summary>Fires after the feed count was saved.</summary>
        public Observable<Unit> HeartUpdated => FeedCountSaved;

        public void Initialize()
        {
            // Only the presence of the key counts: a stored version of 0 would also keep the
            // existing data, as the number is not compared.
            if (!Store.Exists(RecordType_SaveDataVersion))
            {
                saves.CreateInitialData();
            }
        }

        /// <summary>Also resets the video count and the day of the daily reset, which the live game shares.</summary>
        public void CreateInitialData() => Store.Transact(() =>
        {
            // One clock reading serves all four time records, so they start out equal.
            var now = (int)UnixTime.ToUnixTime(Clock.UtcNow);
            saves.SaveGameStartTime(now);
            saves.SaveCleanWaterTime(now);
            // Signals HeartUpdated from inside the transaction, when the dewater count and the
            // values after it have not been written yet.
            saves.SaveHeartNum(0);
            saves.SaveDewaterNum(0);
            saves.SetSaveTime(now);
            saves.SaveSatietyPoint(0);
            saves.SaveSatietyLastRecoverTime(now);
            // Initialize looks for this key alone; without it, each later Initialize would reset
            // the values above.
            saves.SaveSaveDataVersion(1);
            saves.SaveWatchPointAddedVideoTimes(0);
            saves.SaveNumberOfExchanges(0);
            saves.SaveResettedDailyBonusDateTime(0);
        });

        /// <summary>Deletes the whole save file, the live game's records included, and starts afresh.</summary>
        public void Delete()
        {
            // Takes the version and the start time away too, so the initial data has to follow at
            // once for GetGameStartTime, which passes no default, to work again.
            Store.DeleteAll();
            saves.CreateInitialData();
        }

        public void SaveHeartNum(int feedNum)
        {
            saves.Save(RecordType_EatFeedNum, feedNum);
            Log.Info($"<color=blue>SaveEatFeedNum feedNum={feedNum}</color>");
            // Has to stay below the save, or a subscriber that reads the store could find the old
            // count.
            FeedCountSaved.OnNext(Unit.Default);
        }

        /// <summary>Fails until the initial data has been created.</summary>
        public int GetGameStartTime() => Store.Load<int>(RecordType_GameStartTime);

        public void SaveGameStartTime(int time) => saves.Save(RecordType_GameStartTime, time);

        public void SaveCleanWaterTime(int time) => saves.Save(RecordType_CleanWaterTime, time);

        public void SaveDewaterNum(int count) => saves.Save(RecordType_DewaterNum, count);

        public void SetSaveTime(int time) => saves.Save(RecordType_SaveTime, time);

        public void SaveSatietyPoint(int points) => saves.Save(RecordType_SatietyPoint, points);

        public void SaveSatietyLastRecoverTime(int time) => saves.Save(RecordType_SatietyLastRcoveryTime, time);

        public void SaveSaveDataVersion(int version) => saves.Save(RecordType_SaveDataVersion, version);

        public void SaveNumberOfExchanges(int count) => saves.Save(RecordType_NumberOfExchanges, count);

        // Passes the day on to the daily bonus's own data manager, so it has no key among those
        // above.
        public void SaveResettedDailyBonusDateTime(int day) =>
            DailyBonusSaveDataManager.Instance.SaveResettedDailyBonusDateTime(day);
    }

    /// <summary>
    /// HeartUpdated and SaveHeartNum each ask the application's state for this object; they meet
    /// only because both get the same instance.
    /// </summary>
    private sealed class Events
    {
        public Subject<Unit> FeedCountSaved { get; } = new();
    }
}
