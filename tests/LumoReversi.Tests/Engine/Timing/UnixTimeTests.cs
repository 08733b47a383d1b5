/*
 * Checks the conversion between dates and Unix seconds on a phone whose clock runs nine hours
 * ahead of UTC.
 */
namespace LumoReversi.Tests.Engine.Timing;

public sealed class UnixTimeTests
{
    [Fact]
    public void Local_dates_go_through_the_devices_time_zone_and_fractions_are_dropped()
    {
        var tokyo = TimeZoneInfo.CreateCustomTimeZone("Tokyo", TimeSpan.FromHours(9), null, null);
        using var phone = Phone.Blank(options: new PhoneOptions { TimeZone = tokyo });

        Assert.Equal(1, UnixTime.ToUnixTime(DateTime.UnixEpoch.AddSeconds(1.9)));
        // Second 0 is midnight UTC, which is nine in the morning in this zone.
        Assert.Equal(new DateTime(1970, 1, 1, 9, 0, 0), UnixTime.FromUnixTime(0));
        Assert.Equal(UnixTime.ToUnixTime(Clock.UtcNow), UnixTime.ToUnixTime(Clock.Now));
    }
}
