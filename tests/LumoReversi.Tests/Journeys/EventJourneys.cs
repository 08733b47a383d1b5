/*
 * Plays the timed events: a festival that costs life, a market with a daily limit and past events
 * opened by a ticket. Each test uses up what it is allowed, checks that the way in is shut, and
 * then moves the phone's clock to see it open again or run out. Limits and prices come from the
 * game's tables and constants, so the loops follow the data.
 */
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Life;
using static LumoReversi.Testing.Steps.EventSteps;

namespace LumoReversi.Tests.Journeys;

public sealed class EventJourneys
{
    private const int FestivalCharm = 101;
    private const int FestivalRecord = 202;
    private const int MarketFirstStage = 120101;
    private const string Regatta = "Starfall Regatta";

    private static ItemSaveDataManager Items => ItemSaveDataManager.Instance;

    [Fact]
    public void The_festival_costs_life_and_pays_the_currency_of_its_own_shop()
    {
        using var phone = Phone.AtHome();
        // Each match takes one life, so the label must count down from LifeMaxNum to x1, and the
        // visit after the loop finds none left.
        for (var life = GameConstants.LifeMaxNum; life > 0; life--)
        {
            phone.Tap("Events", Festival);
            Assert.Contains($"x{life}", phone.Texts);
            phone.Tap("Stages", "Easy", "Stage 1", "1-1");
            phone.WinMatch();
            phone.ReturnHome();
        }

        phone.Tap("Events", Festival, "Stages");
        Assert.True(phone.Sees("Out of life"));

        // Counted after the wins and before the purchase, so the difference is the price alone.
        var charms = Items.GetItemCount(FestivalCharm);
        var price = phone.Get<ShopMaster>().GetDataList().Single(row => row.product_id == FestivalRecord).price;
        phone.Tap("OK", "Shop", "Music");
        phone.TapProduct(FestivalRecord);
        Assert.Equal(charms - price, Items.GetItemCount(FestivalCharm));

        phone.Tap("Back");
        // One second more than a single recovery unit, enough to bring back a life and open the
        // stages again.
        phone.JumpClock(TimeSpan.FromSeconds(Life.DefaultRecoveryUnitSeconds + 1));
        phone.Tap("Stages");
        Assert.True(phone.CanTap("Easy"));
    }

    [Fact]
    public void The_market_runs_out_of_plays_and_comes_back_with_the_next_UTC_day()
    {
        // At 14:00 UTC it is 23:00 on the phone, so local midnight and UTC midnight lie nine hours
        // apart. The waits below add up: two hours lead to 16:00 UTC, which is 01:00 of the next
        // local day, and eight more reach 00:00 UTC.
        using var phone = Phone.AtHome(new PhoneOptions
        {
            Now = new DateTimeOffset(2027, 3, 10, 14, 0, 0, TimeSpan.Zero),
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("UTC+9", TimeSpan.FromHours(9), "UTC+9", "UTC+9"),
        });
        for (var plays = phone.Get<StagePlayLimitMaster>().GetData(MarketFirstStage)!.play_limit; plays > 0; plays--)
        {
            OpenLevels();
            Assert.True(phone.Sees($"{plays} left today"));
            phone.Tap("1-1");
            phone.LoseMatch();
            phone.ReturnHome();
        }

        OpenLevels();
        Assert.True(phone.Sees("0 left today"));
        phone.TapDisabled("1-1");

        Assert.False(CanPlayAfter(TimeSpan.Zero));
        Assert.False(CanPlayAfter(TimeSpan.FromHours(2)), "Local midnight must not count.");
        Assert.True(CanPlayAfter(TimeSpan.FromHours(8)));

        void OpenLevels() => phone.Tap("Events", Market, "Stages", "Easy", "Stage 1");

        // Restarts after moving the clock, so the answer rests on the saved plays and the new time
        // and not on what a screen still remembers.
        bool CanPlayAfter(TimeSpan wait)
        {
            phone.JumpClock(wait);
            phone.Restart();
            phone.Tap("Start");
            OpenLevels();
            return phone.Button("1-1").IsTappable;
        }
    }

    [Fact]
    public void A_ticket_opens_the_past_events_for_its_time()
    {
        using var phone = Phone.AtHome();
        var ticket = phone.Get<PastEventItemUsage>();
        phone.Tap("Events", "Past events");
        Assert.False(phone.CanTap("Yes"));

        phone.GiveTickets(2);
        phone.Tap("No", "Past events", "No");
        // Declining must not spend a ticket, whether the player holds any or not.
        Assert.Equal(2, ticket.GetPastEventItemCount());

        phone.Tap("Past events", "Yes");
        Assert.False(phone.Sees(Festival));
        phone.Tap(Regatta, "Stages", "Easy", "Stage 1", "1-1");
        phone.WinMatch();
        phone.OpenResultMenu();

        // Leaves a little under 30 minutes, because the match has used some time as well. The text
        // is therefore matched only up to the 2 of twenty-something.
        phone.JumpClock(ticket.GetEffectTime() - TimeSpan.FromMinutes(30));
        phone.Restart();
        phone.Tap("Start", "Events");
        Assert.Contains(phone.Texts, text => text.StartsWith("Minutes left: 2", StringComparison.Ordinal));
        phone.Tap("Past events");
        Assert.True(phone.CanTap(Regatta));
        // Coming back after a restart within the time must not spend the second ticket.
        Assert.Equal(1, Items.GetItemCount(GameConstants.PastEventItemId));

        // These 30 minutes outlast what remained, so the next visit has to ask for the other
        // ticket.
        phone.JumpClock(TimeSpan.FromMinutes(30));
        phone.Tap("Back");
        Assert.True(phone.Sees("Enter with a ticket"));
        phone.Tap("Past events", "Yes");
        Assert.Equal(0, Items.GetItemCount(GameConstants.PastEventItemId));
    }
}
