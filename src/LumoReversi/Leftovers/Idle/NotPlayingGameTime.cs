/*
 * Saves the Unix time when the application pauses or quits, and logs the seconds since then on
 * start and on resume. The time lies in the application's preferences as text, so it does not
 * depend on this object staying alive.
 */
using System.Globalization;

namespace LumoReversi.Leftovers.Idle;

/// <summary>Remembers when the player left, to tell how long they were away.</summary>
public sealed class NotPlayingGameTime : SceneObject
{
    public const string ResumeKey = "NotPlayingGameTime";

    private const string NeverLeft = "-1";

    private static KeyValueStore Preferences => Application.Current.Preferences;

    private static long Now => TimeUtil.GetUnixTime(Clock.Now);

    /// <summary>Seconds since the player left; 0 if they never have.</summary>
    public long getResumeTime()
    {
        var leftAt = Preferences.Load(ResumeKey, NeverLeft);
        // With 1000 saved and 1090 now, the result is 90. Reading leaves the saved time in place,
        // so later calls count from the same departure.
        return leftAt == NeverLeft ? 0 : Now - long.Parse(leftAt, CultureInfo.InvariantCulture);
    }

    public void saveTime() => Preferences.Save(ResumeKey, Now.ToString(CultureInfo.InvariantCulture));

    protected override void Start() => LogTimeAway();

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            saveTime();
        }
        else
        {
            LogTimeAway();
        }
    }

    protected override void OnApplicationQuit() => saveTime();

    private void LogTimeAway() => Log.Info($"{getResumeTime()}");
}
