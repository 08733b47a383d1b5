/*
 * Keeps two records for each life pool, its points and its last recovery time, under keys built
 * from the pool's type. Spending and recovering both load the points, change them and save the
 * result, without touching the time; a caller that recovers points saves the time itself. Loading
 * can also write: a missing record is created on first read.
 */
using System.Globalization;

namespace LumoReversi.Data.Save.Progress;

/// <summary>The points of each life pool and when it last recovered; the callers keep the points within bounds.</summary>
public sealed class LifeSaveDataManager : SaveRecordManager<LifeSaveDataManager>
{
    private const string RecordType_Life = "RecordType_Life";
    private const string RecordType_LifeLastRecoverTime = "LifeLastRecoverTime";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    public string GetLifeKey(LifeType type) => KeyOf(RecordType_Life, type);

    public string GetLifeLastRecoverTimeKey(LifeType type) => KeyOf(RecordType_LifeLastRecoverTime, type);

    public int LoadLife(LifeType type)
    {
        if (Store.Exists(GetLifeKey(type)))
        {
            return Store.Load(GetLifeKey(type), 0);
        }

        Log.Warning("life key not found.");
        // Stores the starting points as well as returning them, so the next load finds the key.
        return SaveLife(GameConstants.InitialHeartNum, type);
    }

    public int SaveLife(int life, LifeType type)
    {
        Store.Save(GetLifeKey(type), life);
        return life;
    }

    public int ConsumeLife(int consumeNum, LifeType type)
    {
        var life = LoadLife(type);
        // An empty pool is left unwritten. Otherwise the difference is saved and returned: 5
        // points less 1 gives 4.
        if (life == 0)
        {
            Log.Error("life is zero");
            return 0;
        }

        return SaveLife(life - consumeNum, type);
    }

    public int RecoverLife(int recoverNum, LifeType type) => SaveLife(LoadLife(type) + recoverNum, type);

    /// <summary>In local time; a missing or unreadable time starts over from now.</summary>
    public DateTime LoadLifeLastRecoverTime(LifeType type)
    {
        var text = Store.Load<string?>(GetLifeLastRecoverTimeKey(type), null);
        // A null text fails to parse too, so a missing time and an unreadable one share the path
        // below.
        if (DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            // The text holds no time zone and parses as unspecified; this marks it as local
            // without moving the hour.
            return DateTime.SpecifyKind(time, DateTimeKind.Local);
        }

        Log.Error(text is null ? "key (life last recover time) not found." : $"life last recover time is unreadable: {text}");
        var now = Clock.Now;
        SaveLifeLastRecoverTime(now, type);
        return now;
    }

    /// <summary>
    /// The format drops fractions of a second, so a time loaded later can be slightly earlier than
    /// the one passed in.
    /// </summary>
    public void SaveLifeLastRecoverTime(DateTime time, LifeType type) =>
        Store.Save(GetLifeLastRecoverTimeKey(type), time.ToString(TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>
    /// MusicFes uses the bare record name, and the other pools add their enum name: Default gives
    /// "RecordType_Life + Default". Renaming an enum member therefore changes its key.
    /// </summary>
    private static string KeyOf(string record, LifeType type) => type == LifeType.MusicFes ? record : $"{record} + {type}";
}
