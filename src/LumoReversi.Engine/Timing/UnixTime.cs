namespace LumoReversi.Engine.Timing;

/// <summary>Converts between dates and whole seconds since the start of 1970 in UTC.</summary>
public static class UnixTime
{
    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    private static TimeZoneInfo LocalZone => Clock.Provider.LocalTimeZone;

    /// <summary>A date that is not marked as UTC counts as the device's local time.</summary>
    public static long ToUnixTime(DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : LocalZone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return (dateTime - UNIX_EPOCH - offset).Ticks / TimeSpan.TicksPerSecond;
    }

    public static DateTime FromUnixTime(long seconds) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UNIX_EPOCH.AddSeconds(seconds), LocalZone), DateTimeKind.Local);
}
