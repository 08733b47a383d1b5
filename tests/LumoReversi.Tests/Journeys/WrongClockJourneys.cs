/*
 * Starts the game under a clock set far ahead, saves something that depends on time, then sets the
 * clock right during a restart. After that, each journey checks that the waiting time left is
 * counted from the right clock, and moves time on to see it end. Objects of the game are fetched
 * anew after the restart.
 */
using LumoReversi.Progression.Events.Past;
using LumoReversi.Progression.Life;
using LumoReversi.Services.Ads.Offer;

namespace LumoReversi.Tests.Journeys;

/// <summary>A clock that was once far ahead, then right again: what it saved meanwhile must not hold the player back.</summary>
public sealed class WrongClockJourneys
{
    private static readonly DateTimeOffset FarAhead = new(2099, 1, 1, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Taken from the default options, so it is the same moment at which other phones start.
    /// </summary>
    private static readonly DateTimeOffset Right = new PhoneOptions().Now;

    [Fact]
    public void The_daily_videos_come_back_on_the_next_real_day()
    {
        using var phone = Phone.AtHome(new PhoneOptions { Now = FarAhead });
        RewardAdVideoSaveDataManager.Instance.SaveWatchPointAddedVideoTimes(2);

        phone.Restart(() => phone.Time.AdjustTime(Right));

        // The day the clock comes right counts as the day the videos were watched: it gains the player nothing.
        Assert.Equal(2, VideoAllowance.WatchedToday);
        // The saved bonus date must be today's as well, because a date left in 2099 would lie
        // ahead of every real day until then.
        Assert.Equal(DailyBonus.GetTodayInt(), DailyBonusSaveDataManager.Instance.LoadResettedDailyBonusDateTime());
        phone.LeaveFor(TimeSpan.FromDays(1));
        Assert.Equal(0, VideoAllowance.WatchedToday);
    }

    [Fact]
    public void Life_spent_under_a_clock_far_ahead_comes_back_an_hour_after_the_clock_is_right()
    {
        using var phone = Phone.AtHome(new PhoneOptions { Now = FarAhead });
        Assert.True(phone.Get<LifeManager>().UseActionPoint(1, LifeType.MusicFes));

        phone.Restart(() => phone.Time.AdjustTime(Right));
        var lives = phone.Get<LifeManager>();
        lives.Update();
        // The spent life is still missing: turning the clock back neither returns it nor takes
        // another.
        Assert.Equal(GameConstants.LifeMaxNum - 1, lives.GetPoint(LifeType.MusicFes));
        // Without an upper bound the wait would include the whole gap between the two clocks.
        Assert.InRange(lives.GetRestRecoveryTime(LifeType.MusicFes), 0, Life.DefaultRecoveryUnitSeconds);

        // One second more than a full recovery unit, after which Update has to give the life back.
        phone.JumpClock(TimeSpan.FromSeconds(Life.DefaultRecoveryUnitSeconds + 1));
        lives.Update();
        Assert.Equal(GameConstants.LifeMaxNum, lives.GetPoint(LifeType.MusicFes));
    }

    [Fact]
    public void A_ticket_used_under_a_clock_far_ahead_runs_no_longer_than_its_time()
    {
        using var phone = Phone.AtHome(new PhoneOptions { Now = FarAhead });
        phone.GiveTickets(1);
        var ticket = phone.Get<PastEventItemUsage>();
        phone.Do(ticket.UsePastEventItem);

        phone.Restart(() => phone.Time.AdjustTime(Right));
        ticket = phone.Get<PastEventItemUsage>();
        Assert.True(ticket.GetRemainingTime(out var remaining) && remaining <= ticket.GetEffectTime());

        // Had the end time from 2099 been kept, the effect would still be active here.
        phone.JumpClock(ticket.GetEffectTime() + TimeSpan.FromMinutes(1));
        Assert.False(ticket.IsEffectActive());
    }
}
