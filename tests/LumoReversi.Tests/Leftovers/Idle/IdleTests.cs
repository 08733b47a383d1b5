/*
 * Checks the helpers of an idle game: short texts for large amounts, Unix time, and the time that
 * passed while nobody played. Only the last needs a phone, whose clock the test moves while the
 * app is paused or closed.
 */
using System.Globalization;
using LumoReversi.Leftovers.Idle;

namespace LumoReversi.Tests.Leftovers.Idle;

public sealed class IdleTests
{
    /// <summary>
    /// Three digits are kept, so 12,345 becomes 12.3k. Rounding can reach the next unit: 999,999
    /// would be 1000k and becomes 1m. The suffix starts above 1000, not at it.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(double.NaN, "0")]
    [InlineData(double.PositiveInfinity, "0")]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(987_000, "987k")]
    [InlineData(999_999, "1m")]
    [InlineData(4.56e9, "4.56b")]
    [InlineData(1e15, "1A")]
    [InlineData(1e93, "1AA")]
    [InlineData(double.MaxValue, "180CT")]
    public void Amounts_are_shortened(double amount, string text) => Assert.Equal(text, amount.ToHumanReadableString());

    /// <summary>
    /// The second 1.9 before the epoch gives -1, not -2. The last row is one more than an int can
    /// hold.
    /// </summary>
    [Theory]
    [InlineData("1970-01-01T00:00:01.9", 1)]
    [InlineData("1969-12-31T23:59:59.5", 0)]
    [InlineData("1969-12-31T23:59:58.1", -1)]
    [InlineData("2038-01-19T03:14:08", 2_147_483_648)]
    public void Unix_time_cuts_the_fraction_toward_zero(string dateTime, long seconds)
    {
        Assert.Equal(seconds, TimeUtil.GetUnixTime(DateTime.Parse(dateTime, CultureInfo.InvariantCulture)));
        Assert.Equal(seconds, TimeUtil.GetUnixTime(TimeUtil.GetDateTime(seconds)));
    }

    [Fact]
    public void The_time_away_is_zero_at_first_and_then_counts_from_pausing_or_quitting()
    {
        using var phone = Phone.Blank(() => [new NotPlayingGameTime()]);
        Assert.Equal(0, SecondsAway());

        phone.LeaveFor(TimeSpan.FromSeconds(90));
        Assert.Equal(90, SecondsAway());

        phone.Restart(whileClosed: () => phone.Time.Advance(TimeSpan.FromHours(1)));
        // The hour replaces the earlier 90 seconds and is not added to them.
        Assert.Equal(3600, SecondsAway());

        phone.App.Preferences.Save(NotPlayingGameTime.ResumeKey, "-1");
        Assert.Equal(0, SecondsAway());

        long SecondsAway() => phone.Find<NotPlayingGameTime>().getResumeTime();
    }
}
