/*
 * Tests whether an event is open and how its remaining time is worded, using rows built in code.
 * The first test pins the clock to noon on 10 March 2027, so its cases can sit one second on
 * either side of a limit.
 */
using LumoReversi.Progression.Events;

namespace LumoReversi.Tests.Progression.Events;

public sealed class EventHelperTests
{
    [Theory]
    [InlineData("2027-03-10 12:00:00", "2027-03-10 12:00:00", true, "Minutes left: 0")]
    [InlineData("2027/03/01", "2027/03/10 12:59:59", true, "Minutes left: 59")]
    [InlineData("2027-03-01", "2027-03-11 11:59:59", true, "Hours left: 23")]
    [InlineData("2027-03-10 12:00:01", "2027-03-11 12:00:00", false, "Days left: 1")]
    [InlineData("2027-03-01", "2027-03-10 11:59:59", false, "Minutes left: -1")]
    public void The_period_includes_both_ends_and_the_time_left_rounds_down(string start, string end, bool isOpen, string text)
    {
        using var phone = Phone.Blank();
        phone.Time.AdjustTime(new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero));
        var row = new LumoEventData { start_date = start, end_date = end };

        Assert.Equal((isOpen, text), (EventHelper.IsEventPeriod(row), EventHelper.GetPeriodText(row)));
    }

    /// <summary>
    /// One unreadable date is enough to close the event, and the logged error names its id.
    /// </summary>
    [Theory]
    [InlineData("someday", "2099-01-01")]
    [InlineData("2020-01-01", "")]
    public void An_event_with_an_unreadable_date_is_closed(string start, string end)
    {
        using var phone = Phone.Blank();

        Assert.False(EventHelper.IsEventPeriod(new LumoEventData { event_id = 4, start_date = start, end_date = end }));
        phone.Log.ExpectError("date of event 4");
    }
}
