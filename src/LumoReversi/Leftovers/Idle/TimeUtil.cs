namespace LumoReversi.Leftovers.Idle;

/// <summary>Whole seconds since the start of 1970, with no regard to time zones.</summary>
public static class TimeUtil
{
    public static readonly DateTime UnixEpoch = new(1970, 1, 1);

    public static long GetUnixTime(DateTime dateTime) => (dateTime - UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime GetDateTime(long unixTime) => UnixEpoch.AddSeconds(unixTime);
}
