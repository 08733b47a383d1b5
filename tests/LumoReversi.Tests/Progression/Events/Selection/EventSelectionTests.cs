/*
 * Walks through the event list, the past events, the event navigator and the dungeon inventory as
 * a player would, and also calls the past-event ticket directly. WithEvents swaps in a small event
 * table before the phone starts, and Banners reads the cards now on screen. Tests without it use
 * the phone's default events. Expected log errors are claimed through phone.Log.
 */
using LumoReversi.Play.Modes;
using LumoReversi.Progression.Events;
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Events.Selection;
using LumoReversi.Progression.Life;
using LumoReversi.Progression.Life.Bar;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Tests.Progression.Events.Selection;

public sealed class EventSelectionTests
{
    private const string EventColumns = "event_id,start_date,end_date,enable,event_type,sort_order";
    /// <summary>
    /// Fills two columns, start and end, so a row that uses it continues with enable.
    /// </summary>
    private const string Open = "2027-01-01 00:00:00,2027-03-13 12:30:00";

    [Fact]
    public void Open_events_are_listed_by_sort_order_with_their_banners_and_times()
    {
        // Rows 4 to 7 must stay out of the list: one is disabled, one has event type 5, one has
        // not begun and one has unreadable dates. Rows 1 and 2 share sort order 20 and keep their
        // file order behind row 3 with 5.
        using var phone = WithEvents(
            $"1,{Open},1,0,20",
            "2,2027-01-01 00:00:00,2027-03-10 17:30:00,1,1,20",
            "3,2027-01-01 00:00:00,2028-03-10 12:30:00,1,2,5",
            $"4,{Open},0,2,1",
            $"5,{Open},1,5,1",
            "6,2027-04-01 00:00:00,2027-05-01 00:00:00,1,0,1",
            "7,soon,later,1,3,1");
        // Opening the list a second time would reveal banners left over from the first.
        phone.Tap("Events", "Back", "Events");

        phone.Log.ExpectError("event 7");
        Assert.Equal([Lighthouse, Festival, Market, "Past events"], Banners(phone).Select(banner => banner.NameText.Value));
        Assert.All(Banners(phone), banner => Assert.NotNull(banner.BackgroundImage.Sprite));
        // The span to March 2028 includes 29 February, hence 366 days.
        Assert.Equal(["Days left: 366", "Days left: 3", "Hours left: 5"], phone.Texts.Where(text => text.Contains(" left: ")));
        Assert.False(phone.Sees("No event"));
    }

    [Fact]
    public void An_event_that_ends_on_screen_counts_down_and_then_sends_the_player_home()
    {
        using var phone = WithEvents($"1,{Open},1,0,1");
        phone.Tap("Events");
        // The event ends in about three days, so a jump of four passes its end while the list is
        // open. The label changes only when its refresh frames have run, and it then shows 0, not
        // a negative number.
        phone.JumpClock(TimeSpan.FromDays(4));
        phone.Step(PeriodLabel.RefreshFrames);
        Assert.True(phone.Sees("Minutes left: 0"));

        phone.Tap(Festival);
        Assert.True(phone.Sees("Event closed"));
        // Events can be tapped again after OK only because the player was sent home.
        phone.Tap("OK", "Events");
        Assert.Equal(GameConstants.EventId_None, ReversiGameSettings.Instance.EventId);
        Assert.True(phone.Sees("No event"));
        Assert.Single(Banners(phone));
    }

    [Fact]
    public void The_past_list_keeps_file_order_and_shows_what_is_published_whatever_its_period()
    {
        // The order is that of the event table, 1 then 2. Sort order would put 2 first, and so
        // would the past event table. Event 3 is disabled there and event 4 has no row, so both
        // are missing.
        using var phone = WithEvents($"1,{Open},1,5,9", "2,2020-01-01,2020-01-02,1,1,1", $"3,{Open},1,2,1", $"4,{Open},1,2,1");
        phone.WriteResource("Master/past_event_master.csv", "event_id,enable\n2,1\n1,1\n3,0");
        phone.GiveTickets(1);
        // The past event table is replaced after the phone has started, so the restart has to come
        // before the list is opened.
        phone.Restart();
        phone.Tap("Start", "Events", "Past events", "Yes", Festival);

        Assert.Equal([Festival, Market], Banners(phone).Select(banner => banner.NameText.Value));
        Assert.False(phone.Sees(" left: "));
    }

    [Fact]
    public void A_navigator_reopened_for_another_event_keeps_nothing_of_the_last_one()
    {
        using var phone = Phone.AtHome();
        // Life is emptied first, so that the last step can show the festival's own life display
        // coming back after the market, which has none.
        phone.Get<LifeManager>().UseActionPoint(GameConstants.LifeMaxNum, LifeType.MusicFes);
        phone.Tap("Events", Festival, "Back", Market);
        Assert.True(phone.Sees(Market) && !phone.Sees(Festival));
        Assert.False(phone.IsShowing<LifeUIPresenter>() || phone.IsShowing<LifeConsumptionCountPresenter>());

        phone.Tap("Stages");
        Assert.True(phone.CanTap("Easy") && !phone.CanTap("Lunatic"));
        phone.Tap("Back", "Back", Festival, "Stages");
        Assert.True(phone.IsShowing<LifeUIPresenter>() && phone.Sees("Out of life"));
    }

    [Fact]
    public void A_running_ticket_is_not_spent_twice_and_is_cleaned_up_only_when_old_enough()
    {
        using var phone = Phone.AtHome();
        var ticket = phone.Get<PastEventItemUsage>();
        // Using a ticket with none in stock must not start the effect.
        ticket.UsePastEventItem();
        Assert.False(ticket.IsEffectActive());

        phone.GiveTickets(2);
        ticket.UsePastEventItem();
        // The second use falls within the first one's effect, so one of the two tickets is left.
        ticket.UsePastEventItem();
        // The argument is a minimum age: a ticket started just now survives a limit of one minute
        // but not a limit of zero.
        ticket.CleanupExpiredItems(TimeSpan.FromMinutes(1));
        Assert.Equal((1, true), (ticket.GetPastEventItemCount(), ticket.IsEffectActive()));

        ticket.CleanupExpiredItems(TimeSpan.Zero);
        Assert.False(ticket.GetRemainingTime(out _));
    }

    [Fact]
    public void A_dungeon_without_its_row_shows_the_inventory_as_off()
    {
        // The table has a row for stage 1 of dungeon 1 alone, so the dungeon started below finds
        // none and the inventory must fall back to "Not allowed".
        using var phone = Phone.AtHome(new PhoneOptions
        {
            Resources = { ["Master/dungeon_master.csv"] = "dungeon_id,stage_no\n1,1" },
        });
        phone.Tap("Events", Lighthouse, "Start");
        // Single makes the test fail unless exactly one button matches.
        phone.Tap(phone.TappableButtons.Single(button => button.Label is { Value: "" }));
        phone.Tap("B1F");

        phone.Log.ExpectError("dungeon data is null");
        Assert.True(phone.Sees("Not allowed"));
    }

    /// <summary>
    /// Replaces the whole event table, so an event not passed here does not exist, and each row
    /// must follow the order of EventColumns.
    /// </summary>
    private static Phone WithEvents(params string[] rows) => Phone.AtHome(new PhoneOptions
    {
        Resources = { ["Master/event_master.csv"] = string.Join('\n', [EventColumns, .. rows]) },
    });

    private static List<EventListContentView> Banners(Phone phone) =>
        [.. phone.App.Scenes.FindAll<EventListContentView>().Where(banner => banner.IsActiveInHierarchy)];
}
