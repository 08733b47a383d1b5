/*
 * Reads and writes the player's match results, one number to a key, in the save store that the
 * base class supplies. The load methods give 0 for a missing key and write nothing, so a new
 * player needs no set-up. The save methods replace the stored number with the one given; counting
 * a match is left to the caller, who loads, adds and saves. Online and offline results have
 * separate keys, and only the online ones include a rating.
 */
namespace LumoReversi.Data.Save.Progress;

/// <summary>The player's match counts and online rating.</summary>
public sealed class BattleStatsSaveDataManager : SaveRecordManager<BattleStatsSaveDataManager>
{
    /// <summary>
    /// SaveSchema repeats these key texts with their types, float for the rating and int for the
    /// counts. A key changed here would leave the progress saved under the old text unread.
    /// </summary>
    private const string RecordType_OnlineRating = "key_OnlineRating";
    private const string RecordType_OnlineBattleNum = "key_OnlineBattleNum";
    private const string RecordType_OnlineWinCount = "key_OnlineWinCount";
    private const string RecordType_OnlineLoseCount = "key_OnlineLoseCount";
    private const string RecordType_OnlineDrawCount = "key_OnlineDrawCount";
    private const string RecordType_OfflineBattleNum = "key_OfflineBattleNum";
    private const string RecordType_OfflineWinCount = "key_OfflineWinCount";
    private const string RecordType_OfflineLoseCount = "key_OfflineLoseCount";
    private const string RecordType_OfflineDrawCount = "key_OfflineDrawCount";

    public float LoadOnlineRating() => Store.Load(RecordType_OnlineRating, 0f);

    public void SaveOnlineRating(float rating) => Store.Save(RecordType_OnlineRating, rating);

    /// <summary>
    /// The number of matches is stored apart from wins, losses and draws, and nothing here derives
    /// one from the others, so a caller saves each count that a match changes.
    /// </summary>
    public int LoadOnlineBattleNum() => Store.Load(RecordType_OnlineBattleNum, 0);

    public void SaveOnlineBattleNum(int count) => Store.Save(RecordType_OnlineBattleNum, count);

    public int LoadOnlineBattleWinCount() => Store.Load(RecordType_OnlineWinCount, 0);

    public void SaveOnlineBattleWinCount(int count) => Store.Save(RecordType_OnlineWinCount, count);

    public int LoadOnlineBattleLoseCount() => Store.Load(RecordType_OnlineLoseCount, 0);

    public void SaveOnlineBattleLoseCount(int count) => Store.Save(RecordType_OnlineLoseCount, count);

    public int LoadOnlineBattleDrawCount() => Store.Load(RecordType_OnlineDrawCount, 0);

    public void SaveOnlineBattleDrawCount(int count) => Store.Save(RecordType_OnlineDrawCount, count);

    public int LoadOfflineBattleNum() => Store.Load(RecordType_OfflineBattleNum, 0);

    public void SaveOfflineBattleNum(int count) => Store.Save(RecordType_OfflineBattleNum, count);

    public int LoadOfflineWinCount() => Store.Load(RecordType_OfflineWinCount, 0);

    public void SaveOfflineWinCount(int count) => Store.Save(RecordType_OfflineWinCount, count);

    public int LoadOfflineLoseCount() => Store.Load(RecordType_OfflineLoseCount, 0);

    public void SaveOfflineLoseCount(int count) => Store.Save(RecordType_OfflineLoseCount, count);

    public int LoadOfflineDrawCount() => Store.Load(RecordType_OfflineDrawCount, 0);

    public void SaveOfflineDrawCount(int count) => Store.Save(RecordType_OfflineDrawCount, count);
}
