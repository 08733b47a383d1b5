/*
 * Tests how life is spent, recovered over time, capped and saved. xUnit builds a new instance for
 * each case, so each starts with a newly installed phone and disposes it at the end. Time moves
 * only through the phone's clock, and Update turns the time that has passed into points.
 */
using LumoReversi.Progression.Life;

namespace LumoReversi.Tests.Progression.Life;

public sealed class LifeTests : IDisposable
{
    private const LifeType Type = LifeType.MusicFes;

    private readonly Phone _phone = Phone.NewInstall();

    /// <summary>
    /// Looked up anew at each use, so that after a restart the tests do not hold on to the manager
    /// from before it.
    /// </summary>
    private LifeManager Lives => _phone.Get<LifeManager>();

    public void Dispose() => _phone.Dispose();

    /// <summary>
    /// Five points less three leave 2. An hour must be exceeded to count: 1.0 gives nothing, while
    /// 1.5 gives one point and keeps the half hour for the next. At 4.5 more hours have passed than
    /// points were missing, so the recovery time moves to the present and the rest is dropped.
    /// </summary>
    [Theory]
    [InlineData(1.0, 2, 0)]
    [InlineData(1.5, 3, 1)]
    [InlineData(3.5, 5, 3)]
    [InlineData(4.5, 5, 4.5)]
    public void Life_catches_up_in_whole_units_after_the_game_was_closed(double hours, int points, double hoursCounted)
    {
        _phone.Time.AdjustTime(new DateTimeOffset(2027, 3, 11, 0, 0, 0, TimeSpan.Zero));
        var usedAt = Clock.Now;
        Lives.UseActionPoint(3, Type);

        _phone.Restart();
        _phone.Time.AdjustTime(new DateTimeOffset(usedAt.AddHours(hours).Ticks, TimeSpan.Zero));
        Lives.Update();

        Assert.Equal((points, points), (Lives.GetPoint(Type), LifeSaveDataManager.Instance.LoadLife(Type)));
        Assert.Equal(usedAt.AddHours(hoursCounted), LifeSaveDataManager.Instance.LoadLifeLastRecoverTime(Type));
    }

    /// <summary>
    /// After 50 minutes a wait of 90 has 40 left. If the second use restarted it, the label would
    /// show 01:30:00 again.
    /// </summary>
    [Theory]
    [InlineData(LifeType.RaidBoss, "01:30:00", "40:00")]
    [InlineData(LifeType.RaidBossEvent, "01:00:00", "10:00")]
    public void The_wait_starts_at_the_first_use_and_later_uses_do_not_restart_it(LifeType type, string atFirst, string later)
    {
        _phone.JumpClock(TimeSpan.FromMinutes(20));
        Lives.UseActionPoint(1, type);
        Assert.Equal(atFirst, Lives.GetRestRecoveryTimeLabel(type));

        _phone.Time.Advance(TimeSpan.FromMinutes(50));
        Lives.UseActionPoint(1, type);
        Lives.Update();
        Assert.Equal(later, Lives.GetRestRecoveryTimeLabel(type));
    }

    [Fact]
    public void Setting_the_clock_back_and_right_again_with_no_life_spent_meanwhile_neither_gives_nor_takes_any()
    {
        Lives.UseActionPoint(3, Type);

        // The jumps add up. Going back 48 hours must not move the recovery time back, or the
        // return would fill the life. The last jump reaches an hour that has already been paid
        // out, so the count stays at 3.
        foreach (var (hours, points) in new[] { (-48, 2), (48, 2), (1.1, 3), (-1.1, 3), (1.1, 3) })
        {
            _phone.JumpClock(TimeSpan.FromHours(hours));
            _phone.Restart();
            Lives.Update();
            Assert.Equal(points, Lives.GetPoint(Type));
        }
    }

    [Fact]
    public void Points_stay_between_none_and_the_cap()
    {
        Assert.True(Lives.UseActionPoint(GameConstants.LifeMaxNum, Type));
        Assert.False(Lives.UseActionPoint(1, Type));
        Assert.True(Lives.IsEmpty(Type));

        Lives.RecoverActionPoint(GameConstants.LifeMaxNum + 2, Type);
        Assert.Equal((GameConstants.LifeMaxNum, "00:00"), (Lives.GetPoint(Type), Lives.GetLifeRecoverTime(Type)));

        // A saved -3 is treated as 0, so recovering one point stores 1 and not -2.
        LifeSaveDataManager.Instance.SaveLife(-3, Type);
        Lives.Initialize();
        Assert.False(Lives.RecoverActionPoint(1, Type));
        Assert.Equal(1, LifeSaveDataManager.Instance.LoadLife(Type));
    }

    [Fact]
    public void An_unknown_type_is_logged_and_has_no_life()
    {
        // The cast gives a value with no life behind it; the call returns false instead of
        // throwing.
        Assert.False(Lives.UseActionPoint(1, (LifeType)9));

        _phone.Log.ExpectError("UseActionPoint() : life is null");
    }
}
